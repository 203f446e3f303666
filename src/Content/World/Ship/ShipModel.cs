/*
 * Models the saucer and its crash site from code-built meshes. The hull and the dome are separate
 * meshes because the dome is drawn with a tinted glass material; Build puts both under one
 * "Saucer" object, while Picture merges them into a single mesh for a flat image. Wreckage isn't
 * part of Build, so whoever places a crashed ship draws it separately.
 */
namespace Knockabout.Content;

/// <summary>The cat's flying saucer.</summary>
public static class ShipModel
{
    /// <summary>Where its pilot stands, under the dome.</summary>
    public static readonly Vector3 Seat = V(0, .98, 0);

    public static readonly Mesh Hull = new(BuildHull);

    /// <summary>
    /// The profile starts at radius .78 and closes on the axis at y .95 + .9 = 1.85, just under the
    /// Teal tube of the hull, whose middle point is at 1.86. Change the two together.
    /// </summary>
    static readonly Mesh Dome = new(m => m.Lathe(V(0, .95, 0), Haze, 24, 0, Curve(10, V(.78, 0), V(.74, .35), V(.5, .72), V(0, .9))).Gloss());

    /// <summary>
    /// A copy made by "with", so the shared scenery material keeps its own shadow and tint.
    /// </summary>
    static readonly Material Glass = Material.Scenery with { CastsShadow = false, Tint = new(.55f, .85f, 1, .3f) };

    /// <summary>
    /// Reads Hull and Dome, which stand above it: static fields are initialised from top to bottom,
    /// so both are set by the time this one is made.
    /// </summary>
    public static readonly Sprite Picture = new ModelPicture(new Mesh(m => m.Add(Hull, default).Add(Dome, default))) { Pitch = 18 };

    /// <summary>The furrow and the parts that the crash left around it.</summary>
    public static readonly Mesh Wreckage = new(m =>
    {
        // The fixed seed gives the same scatter whenever the mesh is built. The draws share one
        // sequence, so adding or reordering a call to random shifts the pieces after it.
        var random = new Random(11);
        var earth = Mix(Cocoa, Wood, .35f);
        m.Lathe(default, Darker(earth, .25f), 22, 0, V(2.25, 0), V(2, .1), V(1.6, .04), V(0, .03)).Fade(earth);
        // Sixteen steps of 22.5 degrees close the circle. The jitter is at most 7 degrees either
        // way, so neighbours stay at least 22.5 - 14 = 8.5 degrees apart. Indices 0, 3, 6, 9, 12
        // and 15 become flat slabs, the other ten lumps of earth.
        for (int i = 0; i < 16; i++)
        {
            float size = random.Range(.16f, .34f);
            var at = Around(i * 22.5f + random.Range(-7, 7), random.Range(1.95f, 2.3f), .04f);
            if (i % 3 == 0)
                m.Box(at, V(size * 1.9, .12, size * 1.5), .04f, Mix(Sand, Cream, .4f)).Turn(random.Range(15, 35), i * 22.5f);
            else
                m.Ellipsoid(at, V(size, size * .6, size), Mix(earth, Sand, random.Range(0, .3f)), 8);
        }
        foreach (var (angle, colour) in new[] { (35, Teal), (150, Gold), (285, Tomato) })
        {
            m.Torus(Around(angle, 2.75f, .06f), .16f, .06f, colour, 10, 5).Turn(14, angle).Gloss();
            m.Capsule(Around(angle + 14, 2.6f, .04f), Around(angle + 19, 2.8f, .04f), .04f, .04f, Slate, 6);
        }
    });

    /// <summary>Adds a whole ship under the parent, standing on its feet at the origin.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        // The saucer is returned so that the caller can pose it without moving the parent, as the
        // installer does for the wreck.
        var ship = parent.Child("Saucer");
        ship.Child("Hull").Draw(Hull);
        ship.Child("Dome").Draw(Dome, Glass);
        return ship;
    }

    static void BuildHull(MeshBuilder m)
    {
        var silver = Lighter(Slate, .72f);
        // The lower shell ends at y .22 + .42 = .64, where the upper shell begins, and the Teal
        // ring at .64 covers the joint. The upper shell flattens at .64 + .34 = .98, the height of
        // Seat and of the Gold ring around the dome's foot. Moving one of these means moving the
        // others.
        m.Lathe(V(0, .22, 0), Slate, 28, 0, Curve(8, V(0, 0), V(.6, .03), V(1.2, .2), V(1.6, .42))).Gloss();
        m.Lathe(V(0, .64, 0), silver, 28, 0, Curve(8, V(1.62, 0), V(1.35, .2), V(.85, .34), V(0, .34))).Gloss();
        m.Torus(V(0, .64, 0), 1.6f, .13f, Teal, 32, 8).Gloss();
        m.Torus(V(0, .98, 0), .8f, .075f, Gold, 24, 6).Gloss();
        m.Cylinder(V(0, .12, 0), .42f, .16f, Lighter(Sky, .5f), 16).Glow();
        for (int i = 0; i < 10; i++)
            m.Ellipsoid(Around(i * 36 + 18, 1.28f, .87f), V(.11, .08, .11), i % 2 == 0 ? Lighter(Gold, .3f) : Pink, 8).Glow(.8f);
        for (int i = 0; i < 3; i++)
        {
            m.Capsule(Around(i * 120 + 60, .85f, .4f), Around(i * 120 + 60, 1.15f, .08f), .08f, .06f, silver, 8);
            m.Ellipsoid(Around(i * 120 + 60, 1.17f, .06f), V(.2, .07, .2), Tomato, 10);
        }
        m.Tube([V(-.78, .98, 0), V(-.73, 1.32, 0), V(-.5, 1.68, 0), V(0, 1.86, 0), V(.5, 1.68, 0), V(.73, 1.32, 0), V(.78, .98, 0)], _ => .045f, Teal, 6, 18)
            .Gloss();
        // Cat's ears on the dome, and a fish's tail behind.
        foreach (int s in Sides)
        {
            m.Prism(V(s * .42, 1.62, 0), .16f, .05f, Teal, V(-.2, 0), V(.2, 0), V(0, .42)).Turn(0, 0, s * -30).Gloss();
            m.Prism(V(s * .44, 1.67, .07), .06f, .02f, Pink, V(-.1, 0), V(.1, 0), V(0, .24)).Turn(0, 0, s * -30);
            m.Ellipsoid(V(s * .26, .95, -1.85), V(.16, .07, .46), Tomato, 10).Turn(28, s * -38).Gloss();
        }
        m.Box(V(0, 1.06, .5), V(.5, .16, .2), .05f, Slate).Turn(-25);
        m.Capsule(V(.12, 1.1, .48), V(.12, 1.24, .42), .015f, .04f, Tomato, 6);
    }
}
