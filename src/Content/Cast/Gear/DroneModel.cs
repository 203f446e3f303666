/*
 * Builds the drone as a puppet with its own small controller. Frame and Pod model the body and the
 * face, one Rotor mesh serves all four limbs, and Hover supplies the bobbing and spinning that
 * Idle and Hited build on. Die does not use Hover, so its rotors stand still while the trunk
 * spins.
 */
using static Knockabout.Content.Limb;
using static Knockabout.Engine.Animation.AnimationClip;

namespace Knockabout.Content;

/// <summary>The advertising drone: a smiling pod whose four limbs are rotors, with a hook below.</summary>
internal static class DroneModel
{
    /// <summary>
    /// Distance of each rotor from the centre along X and along Z, shared by the puppet's joints
    /// and by Frame so that rotors and hubs line up.
    /// </summary>
    const float Reach = .34f;

    static readonly Mesh Rotor = new(m =>
    {
        m.Ellipsoid(default, V(.026), Gold, 8).Gloss();
        foreach (int s in Sides)
            m.Ellipsoid(V(s * .075, 0, 0), V(.07, .007, .026), White, 8).Turn(s * 20);
    });

    /// <summary>
    /// Must stay below Rotor: static fields are initialised in textual order, and Rotor would still
    /// be null if read earlier.
    /// </summary>
    public static readonly Puppet Puppet = new Puppet("Drone", .45f, .45f) { Jumps = true }
        .WithTrunk(V(0, .22, 0), new(Frame))
        .WithHead(default, Pod)
        .WithPair(Arms, Shoulders, V(Reach, .14, Reach), Rotor)
        .WithPair(Legs, Trunk, V(Reach, .14, -Reach), Rotor)
        .With(Held, Whole, default, null);

    /// <summary>
    /// Idle leans with the velocity, 4 degrees per unit of speed. The shake in Hited starts at 50 *
    /// .5 = 25 degrees and fades to 0 at .5, the clip's length, so change both together.
    /// </summary>
    public static readonly AnimatorController States = new AnimatorController()
        .State(Loop("Idle", 3, (p, t) => p.Mix(1, Hover, t).Turn(Trunk, p.Motion.Velocity.Z * 4, 0, -p.Motion.Velocity.X * 4)))
        .State(Once("Hited", .5, (p, t) => p.Mix(1, Hover, t).Turn(Trunk, 0, 0, 50 * (.5 - t) * Wave.Sin(t * 6)).Show(Mood.Shocked)), then: "Idle", fade: .03)
        .State(Loop("Die", 1, (p, t) => p.Turn(Trunk, 24, 720 * t, 18).Show(Mood.Dizzy)));

    static void Hover(Pose p, float t) =>
        p.Lift(Whole, .2 * Wave.Sin(t / 1.5)).Turn(Trunk, 2 * Wave.Cos(t / 3), 0, 3 * Wave.Sin(t / 3)).Pair(Arms, 0, 1800 * t).Pair(Legs, 0, -1800 * t);

    static void Frame(MeshBuilder m)
    {
        for (int i = 0; i < 4; i++)
        {
            // The hubs are placed by angle and radius, hence Sqrt(2): .34 * 1.414 = .481 along the
            // diagonal is .34 on each axis.
            var hub = Around(45 + i * 90, Reach * Sqrt(2), .06f);
            m.Capsule(default, hub, .04f, .028f, Slate, 8);
            m.Cylinder(hub - V(0, .03, 0), .05f, .09f, Tomato, 10).Gloss();
            m.Torus(hub + V(0, .075, 0), .165f, .016f, Teal, 20, 5);
            m.Capsule(hub, hub * V(.66, 2.2, .66), .012f, .012f, Teal, 6);
        }
        m.Torus(V(0, -.19, 0), .035f, .011f, Gold, 12, 5).Turn(90).Gloss();
    }

    static void Pod(MeshBuilder m, Mood mood)
    {
        var pod = m.Ellipsoid(default, V(.24, .17, .24), White, 24).Paint(Teal, p => p.Y + .09f).Gloss();
        // Max demands both conditions: inside the oval and on the front half, where Z is positive.
        // Without -p.Z the dark face would appear on the back as well. Halving X makes the oval
        // twice as wide as it is high.
        pod.Paint(Ink, p => Max(float.Hypot(p.X * .5f, p.Y - .02f) - .082f, -p.Z));
        m.Capsule(V(0, .16, 0), V(0, .2, 0), .03f, .026f, Tomato, 8).Glow(.8f);
        var glow = Lighter(Sky, .5f);
        foreach (int s in Sides)
        {
            var eye = new Decals(m, pod, s * 17, -7, CartoonFace.Gap);
            if (!CartoonFace.ClosedEye(eye, mood, .036f, glow))
                eye.Fill(glow, 1, Oval(default, mood == Mood.Shocked ? .044f : .028f, .04f, 12)).Glow();
        }
    }
}
