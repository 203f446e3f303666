/*
 * Models the bulldog as a trunk, a head, ears, legs and a tail, each hung on a joint of the
 * puppet. Collar and lower jaw are built as meshes of their own and then added at a tilt, so that
 * their spikes and teeth tilt with them. Fur and Centre must stay above Puppet, which reads them
 * while static fields are being filled in order.
 */
using static Knockabout.Content.CartoonFace;
using static Knockabout.Content.Limb;

namespace Knockabout.Content;

/// <summary>The guard dog's looks: a bulldog, all chest and jaw, in a spiked collar.</summary>
internal static class GuardDogModel
{
    static readonly Vector3 Fur = Mix(Slate, Haze, .14f);
    static readonly Vector3 Centre = V(0, .1, .08);

    /// <summary>
    /// The .33 given to WithLegs matches the trunk's height, which makes the forelegs .3 long and
    /// the hind legs .27.
    /// </summary>
    public static readonly Puppet Puppet = new Puppet("Guard Dog", .75f, .3f) { Wag = 2.2f }
        .WithTrunk(V(0, .33, -.24), new(Body))
        .WithHead(V(0, .14, .44), Face)
        .WithPair(Ears, Head, Centre + V(.12, .14, -.02), new(m => Ear(m, 1)), left: new(m => Ear(m, -1)))
        .WithLegs(.33f, V(.18, -.03, .37), V(.115, -.06, 0), .092f, Fur, Cream)
        .With(Tail, Trunk, V(0, .06, -.09), new(m => m.Tube([default, V(0, .06, -.06), V(0, .14, -.05)], t => float.Lerp(.04f, .02f, t), Fur, 8, 5)));

    static void Body(MeshBuilder m)
    {
        m.Blob(V(0, 0, .24), Fur, 20, .1f, (V(0, .03, .08), V(.23, .22, .22)), (V(0, -.02, -.19), V(.15, .145, .18)))
            .Paint(Cream, p => (p - V(0, -.1, .52)).Length() - .17f)
            .Paint(Darker(Fur, .6f), p => (p - V(.07, .13, .08)).Length() - .1f);
        var collar = new MeshBuilder();
        collar.Lathe(default, Tomato, 18, .025f, V(0, -.04), V(.232, -.04), V(.225, .04), V(0, .04));
        // Nine spikes 40 degrees apart close the ring; each is laid flat and then turned by its
        // own angle to point outwards.
        for (int i = 0; i < 9; i++)
            collar.Cone(Around(i * 40, .22f), .028f, .004f, .065f, White, 6).Turn(90, i * 40);
        collar.Cylinder(V(0, -.075, .225), .045f, .018f, Gold).Turn(60).Gloss();
        m.Add(collar, V(0, .1, .4), pitch: 36);
    }

    static void Face(MeshBuilder m, Mood mood)
    {
        var skull = m.Blob(Centre, Fur, 22, .06f, (V(0, .025, 0), V(.185, .165, .165)), (V(0, -.055, .02), V(.215, .125, .165)));
        // Max paints only where both parts are below zero: a stripe on the front of the face,
        // beyond Z .1. Its half-width is .035 at height .12 and grows to .045 at .02.
        skull.Paint(Cream, p => Max(Abs(p.X) - .035f + (p.Y - .12f) * .1f, .1f - p.Z));
        m.Ellipsoid(Centre + V(0, -.003, .228), V(.045, .034, .034), Ink).Taper(1.4f, 1).Gloss();
        var jaw = Beast.Jaw(V(.125, .058, .125), Mix(Sand, Fur, .25f));
        foreach (int s in Sides)
        {
            // The jowls belong to the head's mesh, so they stay put when the jaw drops; the teeth
            // go into the jaw's.
            m.Ellipsoid(Centre + V(s * .076, -.062, .16), V(.095, .068, .075), Mix(Cream, Sand, .6f), 14).Turn(0, 0, s * -28);
            jaw.Cone(V(s * .062, 0, .182), .021f, .005f, .068f, White, 8).Glow().Turn(14, 0, s * -10);
            Eye(new(m, skull, s * 27, -20, Gap), s, .042f, mood, isCross: true);
            Brow(m, Centre + V(s * .035, .115, .15), Centre + V(s * .125, .115, .11), .02f, Darker(Fur, .9f), mood, isCross: true);
        }
        // Added after the loop, once the teeth are in it. The mood sets the angle, from 0 for a
        // calm face to 30 for a fierce one.
        m.Add(jaw, Centre + V(0, -.125, .053), pitch: Beast.Gape(mood));
    }

    /// <summary>
    /// The sine makes the ear about .035 thick at the root, .05 a little before half-way and .026
    /// at the tip.
    /// </summary>
    static void Ear(MeshBuilder m, int s) =>
        m.Tube([default, V(s * .075, .045, .02), V(s * .125, -.03, .06)], t => .022f + .028f * Sin((.15f + t * .8f) * PI), Darker(Fur, .7f), 10, 7);
}
