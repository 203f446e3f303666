/*
 * Models a stone arch with a dark veil in it and sets it in the square as a gate. Build makes the
 * look, the solid sides and a trigger volume, and knows nothing of levels; Install places it by
 * the town plan and adds the level label and the component that reacts to the cat. That component
 * goes on the volume that Build returns, so it shares an object with the collider.
 */
namespace Knockabout.Content;

/// <summary>The haunted arch between the square and the graveyard.</summary>
public static class HalloweenGate
{
    const float HalfWidth = 1.25f;
    const float SpringHeight = 1.55f;

    static readonly Vector3 Stone = Mix(Slate, Plum, .3f);

    static readonly Mesh Arch = new(m =>
    {
        // The seed is fixed and the generator is made inside the builder, so each run of it gives
        // the same tints and tilts. Adding or moving a random call changes all the stones after
        // it.
        var random = new Random(31);
        Vector3 Weathered() => Mix(Darker(Stone, .2f), Lighter(Stone, .2f), random.NextSingle());
        foreach (int s in Sides)
        {
            m.Box(V(s * HalfWidth, .1, 0), V(.78, .24, .86), .06f, Darker(Stone, .3f));
            // Centres at .42, .86 and 1.3 step by .44 while a block is .45 high, so the joints
            // overlap by .01 and show no gap.
            for (int i = 0; i < 3; i++)
                m.Box(V(s * HalfWidth, .42 + i * .44, 0), V(.54, .45, .62), .08f, Weathered()).Turn(0, random.Range(-7, 7));
            m.Add(Pumpkins.Carved(), V(s * 1.95, 0, .35), s * 18, 1.1f);
            m.Add(Pumpkins.Carved(), V(s * 1.55, 0, .9), s * -10, .65f);
            m.Prism(V(s * .3, 3.28, .1), .08f, .02f, Mix(Ink, Plum, .4f), V(0, -.12), V(s * .5 + .001, -.16), V(s * .95, .3), V(0, .16));
        }
        // Nine stones span the half circle in steps of 22.5 degrees, from x = 1.25 over the top to
        // x = -1.25, each turned by its own angle to point outward.
        for (int i = 0; i <= 8; i++)
            m.Box(V(Cos(i * PI / 8) * HalfWidth, SpringHeight + .15 + Sin(i * PI / 8) * HalfWidth, 0), V(.56, .5, .66), .08f, Weathered())
                .Turn(0, 0, i * 22.5f);
        m.Add(Pumpkins.Carved(), V(0, 3, .12), 0, 1.15f);
        m.Grounded(1, .3f);
    });

    static readonly Mesh Veil = new(m =>
    {
        m.Box(V(0, .9, 0), V(2.1, 1.8, .05), 0, Mix(Plum, Ink, .45f)).Detail();
        m.Ellipsoid(V(0, 1.7, 0), V(1.08, 1.08, .024), Mix(Plum, Ink, .45f), 18).Detail();
    });

    public static void Install(BaseSceneParts scene)
    {
        var root = scene.Env.Child(nameof(HalloweenGate), TownMap.HalloweenGate.Position, TownMap.HalloweenGate.Yaw);
        var label = root.Child("Level", V(0, 1.5, .5)).Add(new Text3D("", .24f) { MaxWidth = 2 });
        Build(root).Add(new HalloweenTrggier { textLevelRequired = label, OnLevelUpEvent = GameEvents.LevelUp });
    }

    /// <summary>Builds the arch facing +Z, and returns the volume in its opening.</summary>
    public static SceneObject Build(SceneObject root)
    {
        var arch = root.Child("Arch").Draw(Arch);
        arch.Layer = Layers.Named(PhysicsLayers.CameraIgnore);
        // Each box spans .95 to 2.25 from the middle, which leaves an opening 1.9 wide, enough for
        // the trigger of radius .6.
        foreach (int s in Sides)
            arch.Add(new BoxCollider { Centre = V(s * 1.6, 1.2, .1), Size = V(1.3, 2.4, .9) });
        root.Child("Veil").Draw(Veil, Material.Unlit);
        Effects.SpookyPortal.Attach(root, V(0, 1.45, .06));
        return root.Child("Opening").PlayerZone(radius: .6f);
    }
}
