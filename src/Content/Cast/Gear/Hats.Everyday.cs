/*
 * Models everyday hats, one method per hat, each adding its parts to the given builder. Simple
 * hats write straight into it, often starting from Dome. Those that sit at a tilt or offset are
 * first built upright in a builder of their own and then added once, so that all their parts move
 * together. Paint functions colour the region where their value is below zero, and Stripe follows
 * the line where it is zero.
 */
namespace Knockabout.Content;

public static partial class Hats
{
    static void BallCap(MeshBuilder m)
    {
        // Whitens a front wedge: at X 0 and Z .05 the value is 0 - .045 + .012 = -.033, which is
        // inside, while a point at the back is positive.
        var dome = Dome(m, Blue).Paint(White, p => Abs(p.X) - p.Z * .9f + .012f);
        m.Ellipsoid(V(0, -.006, .11), V(.078, .01, .078), Tomato, 16).Turn(-6);
        m.Ellipsoid(V(0, .077, 0), V(.014, .009, .014), Tomato, 8);
        var badge = new Decals(m, dome, 0, -22, .0012f);
        badge.Fill(Tomato, 1, Oval(V(.006, 0), .022f, .013f, 12));
        // The triangle's tip at -.01 lies inside the oval, whose left edge is .006 - .022 = -.016,
        // so the two shapes join.
        badge.Fill(Tomato, 1, V(-.01, 0), V(-.03, .014), V(-.03, -.014));
    }

    static void BobbleHat(MeshBuilder m)
    {
        Dome(m, Tomato, .096f, .11f).Stripe(White, .007f, p => p.Y - .04f).Stripe(White, .007f, p => p.Y - .076f);
        m.Torus(V(0, -.002, 0), .092f, .02f, Cream, 24, 8).Squash(1, 1.25f, 1);
        m.Ellipsoid(V(0, .135, 0), V(.036), White, 14);
    }

    static void SheriffHat(MeshBuilder m)
    {
        var hat = new MeshBuilder();
        // Raises the brim by the square of X, so the sides curl up and the middle stays flat. The
        // squash comes first: the edge at .138 * .85 = .117 rises by about .033.
        Brim(hat, Mix(Cocoa, Wood, .25f), .138f).Squash(.85f, 1, 1).Edit(v => v with { Position = v.Position + V(0, v.Position.X * v.Position.X * 2.4f, 0) });
        hat.Blob(V(0, .04, 0), Mix(Cocoa, Wood, .55f), 20, .015f, (V(.026, .008, 0), V(.04, .066, .06)), (V(-.026, .008, 0), V(.04, .066, .06)));
        hat.Torus(V(0, .02, 0), .063f, .012f, Tomato, 20).Squash(1, 1.4f, .94f);
        hat.Prism(V(0, .046, .074), .012f, .003f, Gold, Star(.032f, .016f)).Gloss();
        m.Add(hat, V(0, .01, .012), scale: 1.12f, pitch: 4);
    }

    static void ChefHat(MeshBuilder m)
    {
        m.Cone(V(0, -.015, 0), .072f, .076f, .09f, White, 18);
        m.Torus(V(0, .008, 0), .073f, .007f, Tomato, 18, 5);
        m.Ellipsoid(V(0, .14, 0), V(.06, .05, .06), White, 14);
        // Six balls on a ring of radius .06 have centres .06 apart. With a radius of .05 each they
        // overlap, so the puffy top has no gaps.
        for (int i = 0; i < 6; i++)
            m.Ellipsoid(Around(i * 60, .06f, .104f), V(.05), White, 14);
    }

    static void TopHat(MeshBuilder m)
    {
        var silk = Mix(Ink, Slate, .2f);
        var hat = new MeshBuilder();
        Brim(hat, silk, .112f, .008f);
        // The red band covers everything below .045, and the buckle, centred at .028 and .03 high,
        // fits within it.
        hat.Cone(default, .062f, .076f, .15f, silk, 20).Paint(Tomato, p => p.Y - .045f).Gloss(.5f);
        hat.Box(V(0, .028, .066), V(.03, .03, .008), .004f, Gold).Gloss();
        m.Add(hat, V(0, .01, .008), roll: 6);
    }

    static void PropellerCap(MeshBuilder m)
    {
        // Two paints make four wedges: red in front where Z exceeds the width, blue behind, and
        // the gold of the dome left at the sides.
        Dome(m, Gold).Paint(Tomato, p => Abs(p.X) - p.Z).Paint(Blue, p => Abs(p.X) + p.Z);
        m.Ellipsoid(V(0, -.008, .1), V(.062, .009, .055), Grass, 14);
        m.Capsule(V(0, .07, 0), V(0, .125, 0), .006f, .006f, Slate, 6);
        m.Ellipsoid(V(0, .125, 0), V(.013), Gold, 8).Gloss();
        // The sign s mirrors the blades and also tilts them in opposite directions, like a real
        // propeller.
        foreach (int s in Sides)
            m.Ellipsoid(V(s * .052, .125, 0), V(.05, .006, .02), s < 0 ? Tomato : Teal).Turn(s * 32);
    }

    static void TrafficCone(MeshBuilder m)
    {
        var plastic = Mix(Tomato, Rust, .5f);
        var cone = new MeshBuilder();
        cone.Box(default, V(.165, .02, .165), .009f, Darker(plastic, .2f));
        cone.Cone(default, .066f, .016f, .19f, plastic, 18).Stripe(White, .018f, p => p.Y - .06f).Stripe(White, .014f, p => p.Y - .125f).Gloss(.4f);
        m.Add(cone, V(0, .016, .01), roll: -7);
    }

    static void PoliceCap(MeshBuilder m)
    {
        m.Cylinder(V(0, -.018, 0), .086f, .045f, Ink, 20).Stripe(White, .006f, p => p.Y - .008f);
        // The profile pairs a radius with a height: it runs out from the axis, widens to .112 at
        // height .04 and returns to the axis at .058, which closes the top.
        m.Lathe(V(0, .02, 0), Blue, 20, .012f, V(0, 0), V(.084, 0), V(.112, .04), V(0, .058)).Turn(-9);
        m.Ellipsoid(V(0, -.008, .085), V(.072, .009, .058), Ink, 14).Turn(10).Gloss();
        m.Prism(V(0, .046, .1), .012f, .003f, Gold, Star(.028f, .016f, 6)).Turn(14).Gloss();
    }

    static void Sombrero(MeshBuilder m)
    {
        var straw = Mix(Gold, Sand, .45f);
        var hat = new MeshBuilder();
        // The subtraction is reversed here so that the area outside radius .182 turns red, leaving
        // a rim out to the brim's .2.
        Brim(hat, straw, .2f, .03f).Stripe(Leaf, .011f, p => float.Hypot(p.X, p.Z) - .135f).Paint(Tomato, p => .182f - float.Hypot(p.X, p.Z));
        hat.Lathe(default, straw, 18, 0, V(.074, 0), V(.062, .06), V(.045, .115), V(.025, .137), V(0, .142)).Stripe(Tomato, .014f, p => p.Y - .03f);
        // Twelve is even, so the two colours still alternate where the ring closes. Radius .192
        // keeps the balls on the red rim.
        for (int i = 0; i < 12; i++)
            hat.Ellipsoid(Around(i * 30 + 15, .192f, .006f), V(.012), i % 2 == 0 ? Teal : Pink, 6);
        m.Add(hat, V(0, .014, .005), pitch: 5);
    }

    static void FlowerCrown(MeshBuilder m)
    {
        m.Torus(V(0, 0, 0), .09f, .012f, Leaf, 20);
        Vector3[] petals = [White, Pink, Lighter(Sky, .3f), Lighter(Plum, .3f)];
        for (int i = 0; i < 8; i++)
        {
            // Each flower is made flat at the origin, then turned to its place on the ring and
            // pitched by 52 as a whole. With eight flowers and four colours, opposite flowers
            // match.
            var flower = new MeshBuilder();
            flower.Ellipsoid(V(0, .008, 0), V(.013, .01, .013), Gold, 8);
            for (int petal = 0; petal < 5; petal++)
                flower.Ellipsoid(Around(petal * 72, .021f), V(.015, .008, .015), petals[i % petals.Length], 7);
            m.Add(flower, Around(i * 45, .098f, .016f), i * 45, i == 0 ? 1.3f : 1, pitch: 52);
        }
    }
}
