namespace Knockabout.Content;

/// <summary>The bamboo arch that stands both in the square and on the island's beach.</summary>
static class IslandGate
{
    const float HalfWidth = 1.3f;

    static readonly Mesh Arch = new(m =>
    {
        foreach (int side in Sides)
        {
            m.Cylinder(V(side * HalfWidth, 0, 0), .36f, .3f, IslandProps.Basalt, 10);
            m.Cylinder(V(side * HalfWidth, 0, 0), .2f, 3.2f, IslandProps.Bamboo, 10);
            for (int band = 1; band <= 4; band++)
                m.Torus(V(side * HalfWidth, band * .58, 0), .2f, .05f, band % 2 == 0 ? Tomato : Teal, 12, 5);
            m.Add(IslandProps.Fern.Mesh, V(side * 1.95, 0, .2), side * 50);
        }
        m.Box(V(0, 2.85, 0), V(3.6, .36, .5), .12f, Tomato, 2);
        m.Add(IslandProps.Bananas.Mesh, V(0, 3.02, 0), 0, 2.6f);
        m.Grounded(1, .3f);
    });

    static readonly Mesh Veil = new(m => m.Box(V(0, 1.35, 0), V(2.3, 2.7, .05), 0, Lighter(Gold, .45f)).Fade(Teal).Detail());

    static readonly Mesh Planks = new(m =>
    {
        foreach (int side in Sides)
            m.Box(V(0, .8, .32 + side * .03), V(2.9, .26, .07), .03f, Wood).Turn(0, 0, side * 18);
    });

    /// <summary>Builds the arch facing +Z, and returns the volume in its opening.</summary>
    public static SceneObject Build(SceneObject root)
    {
        var arch = root.Child("Arch").Draw(Arch).On(PhysicsLayers.CameraIgnore);
        foreach (int side in Sides)
            arch.Add(new BoxCollider { Centre = V(side * HalfWidth, 1.5, 0), Size = V(.5, 3, .5) });
        root.Child("Veil").Draw(Veil, Material.Unlit);
        Effects.ZoneGlow.Attach(root, scale: 2);
        return root.Child("Opening").PlayerZone(radius: .7f);
    }

    public static SceneObject BoardUp(SceneObject root) =>
        root.Child("Boards").Draw(Planks).On(PhysicsLayers.CameraIgnore).With(new BoxCollider { Centre = V(0, 1.5, 0), Size = V(2.4, 3, .8) });
}
