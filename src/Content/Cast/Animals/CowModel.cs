/*
 * Models the cow out of simple solids with painted patches, and gives her a set of moves. Puppet
 * ties each mesh builder to a joint, and Face is built for a given mood. Moves starts from the
 * dog's repertoire and replaces only the walk, the run and the attack. The colours and Centre must
 * stay above Puppet, since static fields are filled from top to bottom and Puppet reads them while
 * it is being made.
 */
using static Knockabout.Content.CartoonFace;
using static Knockabout.Content.Limb;

namespace Knockabout.Content;

/// <summary>The cow's looks, and her way of butting.</summary>
internal static class CowModel
{
    static readonly Vector3 Patch = Mix(Ink, Slate, .2f);
    static readonly Vector3 Nose = Lighter(Pink, .3f);
    /// <summary>
    /// The middle of the skull in the head's own space. Ears, muzzle, horns and brows are all
    /// measured from it, so changing it moves them together.
    /// </summary>
    static readonly Vector3 Centre = V(0, .12, .14);

    /// <summary>
    /// The height given to WithLegs repeats the trunk's .66, and the two must agree for the hooves
    /// to meet the ground: a foreleg hung at -.12 comes out .54 long, a hind leg at -.1 comes out
    /// .56.
    /// </summary>
    public static readonly Puppet Puppet = new Puppet("Cow", 1.45f, .55f) { Wag = .7f }
        .WithTrunk(V(0, .66, -.42), new(Body))
        .WithHead(V(0, .28, .9), Face)
        .WithPair(Ears, Head, Centre + V(.25, .12, -.06), new(m => Ear(m, 1)), left: new(m => Ear(m, -1)))
        .WithLegs(.66f, V(.24, -.12, .72), V(.24, -.1, 0), .135f, White, Patch)
        .With(Tail, Trunk, V(0, .3, -.18), new(Switch));

    /// <summary>
    /// In the attack she overshoots the lowered pose by a fifth at .56, as a wind-up, then reaches
    /// the toss at BlowTime and holds it until .95. BlowTime has to lie between those two for the
    /// keys to stay in order. The added turn makes a foreleg paw the ground, and its arc confines
    /// that to the wind-up.
    /// </summary>
    public static readonly Repertoire Moves = FourLegClips.Dog with
    {
        Walk = FourLegClips.Dog.Walk.Lasting(.9).WithPace(1.1),
        Run = FourLegClips.Dog.Run.Lasting(.56).WithPace(3).Plus((p, _) => p.Turn(Head, 20).Turn(Tail, 80)),
        Attack = AnimationClip
            .Keyed(
                "attack",
                (0, FourLegClips.Rest),
                (.2, HornsDown),
                (.56, p => p.Mix(1.2, HornsDown)),
                (Repertoire.BlowTime, Toss),
                (.95, Toss),
                (1.4, FourLegClips.Rest)
            )
            .Plus((p, t) => p.Turn(ArmR, 50 * Wave.Sin(t * 5) * Keys.Arc(t, .1, .56))),
    };

    static void HornsDown(Pose p) => p.Move(Whole, 0, 0, -.25).Turn(Trunk, 7).Pair(Arms, -26).Pair(Legs, -7).Turn(Head, 38).Turn(Tail, 90).Show(Mood.Fierce);

    /// <summary>
    /// She goes from .25 behind her place to .7 in front of it, so the butt carries her .95
    /// forward.
    /// </summary>
    static void Toss(Pose p) =>
        p.Move(Whole, 0, 0, .7).Turn(Trunk, -20).Pair(Arms, -36).Pair(Legs, 30).Turn(Head, -26, 0, 14).Turn(Tail, 110).Show(Mood.Fierce);

    static void Body(MeshBuilder m)
    {
        var hide = m.Blob(V(0, .1, .38), White, 30, .2f, (V(0, 0, -.18), V(.4, .38, .42)), (V(0, .02, .2), V(.38, .38, .4)));
        // Paint colours the points where its function is below zero. The sine makes the rim wavy:
        // a patch of size .25 reaches between .225 and .275 from its middle.
        foreach (
            var (at, size) in ((Vector3, float)[])
                [(V(.34, .28, .15), .25f), (V(-.3, .36, .5), .27f), (V(.38, .05, .68), .19f), (V(-.34, .05, .02), .21f), (V(.05, .3, -.2), .16f)]
        )
            hide.Paint(Patch, p => Vector3.Distance(p, at) - size - .025f * Sin(p.Z * 19 + p.Y * 13));
        m.Ellipsoid(V(0, -.27, .2), V(.15, .11, .15), Nose);
        // The teats stand at 45, 135, 225 and 315 degrees, and splay because their tips lie on a
        // wider ring than their roots.
        for (int i = 0; i < 4; i++)
            m.Capsule(V(0, -.34, .2) + Around(45 + i * 90, .07f), V(0, -.41, .2) + Around(45 + i * 90, .09f), .022f, .02f, Pink, 6);
        m.Torus(V(0, .2, .86), .27f, .04f, Tomato, 20).Turn(62);
        m.Cone(V(0, -.21, 1.02), .095f, .055f, .15f, Gold).Gloss();
        m.Ellipsoid(V(0, -.22, 1.02), V(.03), Cocoa, 6);
    }

    static void Face(MeshBuilder m, Mood mood)
    {
        var skull = m.Ellipsoid(Centre, V(.28, .27, .25), White, 24).Paint(Patch, p => Vector3.Distance(p - Centre, V(-.2, .15, .08)) - .19f);
        // Kept in a variable because the mouth and nostrils are decals laid on this surface.
        var muzzle = m.Ellipsoid(Centre + V(0, -.14, .18), V(.25, .155, .18), Nose, 18);
        m.Torus(Centre + V(0, -.155, .365), .048f, .011f, Gold, 14, 5).Turn(80).Gloss();
        Mouth(new(m, muzzle, 0, 42, Gap), .085f, mood, isCross: true);
        m.Blob(Centre + V(0, .26, .04), Cocoa, 12, .02f, (default, V(.07)), (V(.05, -.015, .02), V(.06)), (V(-.05, -.015, .02), V(.06)));
        foreach (int s in Sides)
        {
            new Decals(m, muzzle, s * 26, -16, Gap).Fill(Darker(Pink, .95f), 1, Oval(default, .028f, .036f, 10));
            Eye(new(m, skull, s * 25, -18, Gap), s, .062f, mood, isCross: true);
            Brow(m, Centre + V(s * .05, .165, .205), Centre + V(s * .17, .165, .155), .02f, Cocoa, mood, isCross: true);
            m.Tube([Centre + V(s * .16, .19, 0), Centre + V(s * .31, .27, .02), Centre + V(s * .32, .44, .08)], t => float.Lerp(.06f, .012f, t), Sand, 10, 7);
        }
    }

    static void Ear(MeshBuilder m, int s)
    {
        // The middle is .1 out but the half-width is .125, so the ear reaches .025 past its pivot
        // and leaves no gap at the head.
        var ear = m.Ellipsoid(V(s * .1, -.02, 0), V(.125, .07, .04), Patch);
        new Decals(m, ear, 0, 0, Gap).Fill(Nose, 1, Oval(default, .075f, .038f, 12));
    }

    static void Switch(MeshBuilder m)
    {
        m.Tube([default, V(0, -.03, -.11), V(0, -.22, -.15), V(0, -.4, -.14)], _ => .025f, White, 8, 7);
        m.Capsule(V(0, -.4, -.14), V(0, -.5, -.14), .03f, .058f, Patch);
    }
}
