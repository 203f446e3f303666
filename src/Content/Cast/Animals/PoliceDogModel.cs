/*
 * Describes a police dog as a set of colours and two flags, and turns each set into a puppet. The
 * static fields create the station's dog and three alert dogs through ToPuppet, which hands the
 * instance methods Body, Face and Ear over as mesh builders, so they read that dog's own colours.
 * IsOnAlert decides the headgear in two places: Body adds the beacon when it is set, and Face adds
 * the cap when it is not.
 */
using static Knockabout.Content.CartoonFace;
using static Knockabout.Content.Limb;

namespace Knockabout.Content;

/// <summary>A dog of the force: tall ears, a long nose and a blue vest. The station's wears a cap; those on alert, a beacon.</summary>
internal sealed record PoliceDogModel(string Name, Vector3 Fur, Vector3 Points, Vector3 Muzzle, bool IsOnAlert, bool IsSpotted = false)
{
    /// <summary>
    /// Centre and Dark must stay above the puppets, whose initialisers read them at once. Were
    /// Centre still zero, the ears would be hung at height .1 rather than .23.
    /// </summary>
    static readonly Vector3 Centre = V(0, .13, .05);
    static readonly Vector3 Dark = Mix(Ink, Cocoa, .4f);

    public static readonly Puppet Puppet = new PoliceDogModel("Police Dog", Wood, Dark, Mix(Cocoa, Ink, .2f), IsOnAlert: false).ToPuppet();

    public static readonly Puppet[] OnAlert =
    [
        new PoliceDogModel("Alert Dog", Mix(Ink, Slate, .25f), Ink, Wood, IsOnAlert: true).ToPuppet(),
        new PoliceDogModel("Alert Dog", White, Dark, White, IsOnAlert: true, IsSpotted: true).ToPuppet(),
        new PoliceDogModel("Alert Dog", Mix(Gold, Wood, .6f), Cocoa, Cream, IsOnAlert: true).ToPuppet(),
    ];

    /// <summary>
    /// The tail's radius follows part of a sine wave: about .029 at the root, .052 near the middle
    /// and .019 at the tip. Its end takes the Points colour above height .15.
    /// </summary>
    Puppet ToPuppet() =>
        new Puppet(Name, .9f, .3f) { Wag = 1.6f }
            .WithTrunk(V(0, .37, -.22), new(Body))
            .WithHead(V(0, .15, .44), Face)
            .WithPair(Ears, Head, Centre + V(.115, .1, -.04), new(Ear), V(0, 14, -20))
            .WithLegs(.37f, V(.11, -.04, .38), V(.1, -.03, 0), .07f, Fur, IsOnAlert ? Muzzle : Sand)
            .With(
                Tail,
                Trunk,
                V(0, .06, -.1),
                new(m =>
                    m.Tube([default, V(0, .04, -.12), V(0, .16, -.19), V(0, .27, -.16)], t => .016f + .036f * Sin((.12f + t * .85f) * PI), Fur, 10, 9)
                        .Paint(Points, p => .15f - p.Y)
                )
            );

    void Body(MeshBuilder m)
    {
        var trunk = m.Blob(V(0, 0, .22), Fur, 22, .1f, (V(0, .02, .11), V(.165, .18, .2)), (V(0, 0, -.17), V(.13, .13, .18)));
        // An unspotted dog gets a saddle: Max keeps only what is both above .07 and behind Z = .2.
        trunk.Paint(Points, p => IsSpotted ? Spots(p) : Max(.07f - p.Y, p.Z - .2f));
        // The vest is painted on the trunk itself, so it needs no joint of its own. It goes on
        // after the saddle or spots, and the gold trim after the blue.
        trunk.Stripe(Blue, .15f, p => p.Z - .29f).Stripe(Gold, .018f, p => p.Z - .17f);
        m.Torus(V(0, .12, .43), .125f, .032f, Darker(Blue, .5f)).Turn(38);
        m.Prism(V(0, -.01, .535), .018f, .005f, Gold, Star(.056f, .032f, 6)).Turn(8).Gloss();
        // The two flanks face opposite ways, so the shift changes sign with s to move both stars
        // the same way along the body.
        foreach (int s in Sides)
            new Decals(m, trunk, s * 90, -24, Gap).Fill(White, 1, [.. Star(.05f, .024f).Select(p => p + V(s * -.05, 0))]);
        if (!IsOnAlert)
            return;
        m.Cylinder(V(0, .165, .21), .062f, .035f, White).Turn(-14);
        m.Capsule(V(0, .2, .2), V(0, .245, .19), .05f, .046f, Tomato, 12).Glow(.8f).Gloss();
    }

    void Face(MeshBuilder m, Mood mood)
    {
        var skull = m.Blob(Centre, Fur, 22, .05f, (V(0, .01, 0), V(.16, .145, .145)), (V(0, -.05, 0), V(.18, .1, .135)));
        // Min joins a patch round one eye, which is not mirrored, with spots that Max limits to
        // the back half of the skull.
        if (IsSpotted)
            skull.Paint(Points, p => Min(Vector3.Distance(p - Centre, V(.09, .05, .11)) - .075f, Max(Spots(p), p.Z - Centre.Z)));
        m.Capsule(Centre + V(0, -.04, .1), Centre + V(0, -.045, .22), .08f, .06f, Muzzle, 14).Squash(1.1f, .85f, 1);
        m.Ellipsoid(Centre + V(0, -.015, .272), V(.036, .028, .028), Ink).Taper(1.4f, 1).Gloss();
        m.Add(Beast.Jaw(V(.062, .03, .115), Muzzle), Centre + V(0, -.1, .06), pitch: Beast.Gape(mood));
        foreach (int s in Sides)
        {
            m.Cone(Centre + V(s * .045, -.078, .225), .013f, .003f, .04f, White, 6).Glow().Turn(180);
            Eye(new(m, skull, s * 29, -19, Gap), s, .04f, mood, isCross: true);
            // The fur's first colour channel stands for its brightness: a coat below .4 takes its
            // brows from the muzzle colour, since Dark would hardly show on it.
            Brow(m, Centre + V(s * .035, .098, .128), Centre + V(s * .115, .098, .092), .015f, Fur.X < .4f ? Muzzle : Dark, mood, isCross: true);
        }
        if (!IsOnAlert)
            m.Add(Hats.MeshOf(HatType.HAT_14), Centre + V(0, .15, .005), scale: 1.15f, pitch: -6);
    }

    /// <summary>
    /// The lathe makes a round ear and Squash flattens it front to back, so its widest radius of
    /// .06 is only .036 deep.
    /// </summary>
    void Ear(MeshBuilder m)
    {
        var ear = m.Lathe(default, Points, 12, 0, V(0, -.04), V(.052, -.03), V(.06, .03), V(.042, .1), V(.014, .17), V(0, .18)).Squash(1, 1, .6f);
        new Decals(m, ear).Fill(Darker(Pink, .25f), 2, V(-.032, .03), V(.032, .03), V(.022, .085), V(0, .14), V(-.022, .085));
    }

    /// <summary>
    /// Falls below zero where the product of the three sines passes .45. The offsets of 1 and 2
    /// keep the left and right sides from matching. At Z = 0 the product is zero, so no spot
    /// crosses that plane.
    /// </summary>
    static float Spots(Vector3 p) => .45f - Sin(p.X * 38 + 1) * Sin(p.Y * 34 + 2) * Sin(p.Z * 36);
}
