/*
 * Models two toy guns as static meshes, each with a matching muzzle point. Both builders call Grip
 * first and then add their own parts along +Z, so the two guns are held at the same place. The
 * muzzle points are separate numbers and do not follow the meshes.
 */
namespace Knockabout.Content;

/// <summary>The cat's toy guns, with the grip at the origin and the barrel along +Z.</summary>
public static class Guns
{
    public static readonly Vector3 PistolMuzzle = V(0, .055, .165);
    /// <summary>
    /// Lies just ahead of the nose cone, which starts at .275 and is .05 long, ending at .325.
    /// Lengthening the barrel means moving this point as well.
    /// </summary>
    public static readonly Vector3 RifleMuzzle = V(0, .055, .33);

    public static readonly Mesh Pistol = new(m =>
    {
        Grip(m, Blue);
        m.Capsule(V(0, .055, -.005), V(0, .055, .065), .04f, .033f, Teal, 16).Gloss();
        m.Torus(V(0, .055, .055), .034f, .009f, Gold).Turn(90);
        m.Cone(V(0, .055, .085), .017f, .036f, .055f, Tomato, 16).Turn(90).Gloss();
        // The ball sits in the cone's wide mouth and reaches .142 + .024 = .166, level with
        // PistolMuzzle.
        m.Ellipsoid(V(0, .055, .142), V(.024), Gold, 10).Gloss();
        m.Capsule(V(0, .102, -.008), V(0, .102, .025), .016f, .016f, Gold, 8).Gloss();
    });

    public static readonly Mesh Rifle = new(m =>
    {
        Grip(m, Darker(Plum, .5f));
        m.Box(V(0, .058, .05), V(.058, .068, .19), .022f, Plum, 2).Gloss();
        m.Box(V(0, .04, -.09), V(.04, .074, .1), .016f, Wood, 2).Turn(-14);
        m.Capsule(V(0, .052, .14), V(0, .052, .21), .029f, .026f, Wood, 12);
        m.Cylinder(V(0, .055, .2), .015f, .09f, Slate, 10).Turn(90).Gloss();
        m.Cone(V(0, .055, .275), .021f, .032f, .05f, Tomato, 14).Turn(90).Gloss();
        m.Tube([V(0, .03, .09), V(0, -.015, .1), V(0, -.05, .13)], _ => .024f, Gold, 10, 4).Squash(.7f, 1, 1).Gloss();
        m.Cylinder(V(0, .112, 0), .02f, .085f, Teal).Turn(90).Gloss();
        // Placed at Z .085, the length of the cylinder above the body, so that the glowing disc
        // caps its front end.
        m.Ellipsoid(V(0, .112, .085), V(.016, .016, .008), Haze, 10).Glow(.7f);
        m.Torus(V(0, .052, .19), .028f, .007f, Gold, 12, 5).Turn(90);
    });

    /// <summary>
    /// Centred near the origin, which is the holding point. Moving it here shifts the grip of both
    /// guns.
    /// </summary>
    static void Grip(MeshBuilder m, Vector3 colour)
    {
        m.Box(V(0, 0, -.005), V(.032, .085, .042), .014f, colour, 2).Turn(15);
        m.Torus(V(0, .012, .032), .02f, .005f, Gold, 12, 5).Turn(0, 0, 90);
    }
}
