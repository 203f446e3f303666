/*
 * Builds the monkey king's puppet once, as a static field, from meshes shaped in code. Puppet
 * lists the joints, each with its parent, offset and mesh. Body, Forearm and Leg fill one mesh
 * apiece, while Face also takes a mood, which changes the mouth, fangs, eyes and brows.
 * Throughout, Paint is given a function of position and colours the surface where that falls below
 * zero.
 */
using static Knockabout.Content.CartoonFace;
using static Knockabout.Content.Limb;

namespace Knockabout.Content;

/// <summary>The monkey king's looks: a wedge of shoulders and long arms, a royal cape and a crown of bananas. Drawn at half size.</summary>
internal static class MonkeyKingModel
{
    static readonly Vector3 Fur = Mix(Cocoa, Plum, .22f);
    static readonly Vector3 Hide = Mix(Sand, Human.Fair, .5f);
    static readonly Vector3 Centre = V(0, .15, .07);
    /// <summary>
    /// One mesh serves both elbows, as its pieces all lie on X = 0. Keep it above Puppet: static
    /// fields are set in textual order, so from below it would reach the elbows as null.
    /// </summary>
    static readonly Mesh ForearmMesh = new(Forearm);

    /// <summary>
    /// WithPair takes one side's values for both limbs, but the elbows are added singly, so the
    /// sign of their lean is flipped by hand, 16 and -16. Held has no mesh; it is a bare joint at
    /// the right hand.
    /// </summary>
    public static readonly Puppet Puppet = new Puppet("Monkey King", 3.2f, 1.1f, scale: 2) { Jumps = true }
        .WithTrunk(V(0, .42, 0), new(Body))
        .WithHead(V(0, .66, .08), Face)
        .WithPair(Arms, Shoulders, V(.42, .52, .02), new(m => m.Capsule(default, V(0, -.26, 0), .17f, .125f, Fur, 14)), V(0, 0, 22))
        .With(ElbowL, ArmL, V(0, -.3, 0), ForearmMesh, V(-16, 0, 16))
        .With(ElbowR, ArmR, V(0, -.3, 0), ForearmMesh, V(-16, 0, -16))
        .With(Held, ElbowR, V(0, -.42, .1), null)
        .WithPair(Legs, Trunk, V(.19, -.06, 0), new(Leg))
        .With(
            Tail,
            Trunk,
            V(0, -.03, -.24),
            new(m =>
                m.Tube(
                    [default, V(0, -.04, -.22), V(0, .14, -.42), V(0, .42, -.42), V(0, .5, -.56), V(0, .38, -.64), V(0, .33, -.55)],
                    t => float.Lerp(.06f, .04f, t),
                    Fur,
                    10,
                    20
                )
            )
        );

    static void Body(MeshBuilder m)
    {
        var trunk = m.Blob(V(0, .26, 0), Fur, 28, .14f, (V(0, -.14, .03), V(.33, .28, .3)), (V(0, .2, 0), V(.44, .27, .3)));
        // Min joins two areas: a ball of radius .22 at the belly and, mirrored through Abs, one of
        // .17 on each side of the chest.
        trunk.Paint(Hide, p => Min(Vector3.Distance(p, V(0, .14, .34)) - .22f, Vector3.Distance(p with { X = Abs(p.X) }, V(.14, .44, .3)) - .17f));
        new Decals(m, trunk, 0, 26, Gap).Fill(Darker(Hide, .7f), 1, Oval(default, .016f, .02f, 8));
        m.Torus(V(0, -.01, .03), .29f, .04f, Gold, 20).Squash(1, 1.2f, .93f).Gloss();
        // The leaves reuse the belt's centre and its .93 depth, so they follow the same oval.
        // Twelve is even, so the two greens still alternate where the ring closes.
        for (int i = 0; i < 12; i++)
            m.Ellipsoid(Around(i * 30, .3f, -.11f) * V(1, 1, .93) + V(0, 0, .03), V(.085, .12, .025), i % 2 == 0 ? Leaf : Grass, 8).Turn(-16, i * 30);
        // Nine tufts at 27 degree steps about 180 run from 72 to 288, which leaves the collar open
        // at the front.
        for (int i = -4; i <= 4; i++)
            m.Ellipsoid(V(0, .68, .02) + Around(180 + i * 27, .28f), V(.095), White, 10).Paint(Ink, p => .8f - Sin(p.X * 45) * Sin(p.Y * 45 + 1));
        // Max demands both tests at once, so the gold hem lies beyond .86 of the oval and stops at
        // height .45. Edit then bends the flat sheet round the back: at X = .4 it comes .144
        // forward.
        m.Ellipsoid(V(0, .33, -.34), V(.4, .38, .035), Tomato, 20)
            .Paint(Gold, p => Max(.86f - float.Hypot(p.X / .4f, (p.Y - .33f) / .38f), p.Y - .45f))
            .Edit(v => v with { Position = v.Position + V(0, 0, v.Position.X * v.Position.X * .9 + (v.Position.Y - .33) * .14) });
    }

    static void Face(MeshBuilder m, Mood mood)
    {
        var skull = m.Blob(Centre, Fur, 28, .07f, (V(0, .04, 0), V(.24, .24, .22)), (V(0, -.07, .01), V(.28, .16, .21)));
        skull.Paint(Hide, p => Vector3.Distance((p - Centre) with { X = Abs(p.X) }, V(.085, .04, .2)) - .12f);
        var muzzle = m.Ellipsoid(Centre + V(0, -.11, .14), V(.2, .13, .15), Hide, 20);
        Decals mouth = new(m, muzzle, 0, 12, Gap),
            nose = new(m, muzzle, 0, -36, Gap);
        Mouth(mouth, .125f, mood, isCross: true);
        // The fangs stand on the gum line and point up. In a fierce mouth the line drops, so they
        // run from about -.05 to -.003; otherwise from about .01 to .064.
        float gum = mood == Mood.Fierce ? -.055f : .012f;
        foreach (int s in Sides)
        {
            nose.Fill(Darker(Cocoa, .6f), 1, Oval(V(s * .03, 0), .017f, .012f, 8));
            if (mood is Mood.Fierce or Mood.Usual or Mood.Blink or Mood.Sly)
                mouth.Fill(White, 3, V(s * .045, gum + .008), V(s * .09, gum - .006), V(s * .072, gum + .052)).Glow(.6f);
            Eye(new(m, skull, s * 22, -13, Gap), s, .052f, mood, isCross: true);
            Brow(m, Centre + V(s * .025, .125, .215), Centre + V(s * .16, .125, .165), .028f, Darker(Fur, .8f), mood, isCross: true);
            new Decals(m, m.Ellipsoid(Centre + V(s * .3, .03, 0), V(.095, .105, .045), Fur), 0, 0, Gap).Fill(Hide, 1, Oval(V(s * .008, 0), .058f, .068f, 12));
        }
        // Only one ear has a ring. Its top, at -.1 + .045 = -.055, lies above the ear's lower edge
        // near -.07, so it passes through the lobe.
        m.Torus(Centre + V(.33, -.1, 0), .045f, .011f, Gold, 12, 5).Turn(90).Gloss();
        m.Add(Hats.MeshOf(HatType.HAT_19), Centre + V(0, .235, 0), scale: 2.1f, pitch: -5);
    }

    static void Forearm(MeshBuilder m)
    {
        m.Capsule(default, V(0, -.24, 0), .12f, .14f, Fur, 14);
        m.Torus(V(0, -.27, 0), .13f, .035f, Gold).Squash(1, 1.5f, 1).Gloss();
        m.Ellipsoid(V(0, -.39, 0), V(.135, .12, .14), Hide, 14);
        for (int i = -1; i <= 1; i++)
            m.Ellipsoid(V(0, -.46, i * .078), V(.085, .055, .046), Hide, 8);
        m.Ellipsoid(V(0, -.36, .135), V(.05), Hide, 8);
    }

    /// <summary>
    /// The hip stands at .42 - .06 = .36 and the sole reaches .365 below it, so a change of length
    /// here needs the trunk's height changed to match.
    /// </summary>
    static void Leg(MeshBuilder m)
    {
        m.Capsule(default, V(0, -.22, 0), .15f, .11f, Fur, 12);
        m.Ellipsoid(V(0, -.295, .06), V(.125, .07, .18), Hide);
        for (int i = -1; i <= 1; i++)
            m.Ellipsoid(V(i * .07, -.31, .21), V(.045), Hide, 8);
    }
}
