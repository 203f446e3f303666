/*
 * Builds the shapes of the novelty hats that the Hats table lists by name. Each hat method takes a
 * mesh builder and adds its solids around the crown of the head, which is the origin, with Y up
 * and Z towards the face. Hats that lean as a whole are first assembled in a builder of their own
 * and then added with one tilt. Circlet, Banana and PointedHat are shared parts, and Dome supplies
 * the close-fitting caps.
 */
namespace Knockabout.Content;

public static partial class Hats
{
    static void PartyHat(MeshBuilder m)
    {
        var hat = new MeshBuilder();
        // The X term slants both stripes: the gold one is centred where Y = .05 - .4X, so at X =
        // .05 it has dropped to .03.
        hat.Cone(default, .068f, .006f, .17f, Plum, 18).Stripe(Gold, .013f, p => p.Y - .05f + p.X * .4f).Stripe(Teal, .012f, p => p.Y - .105f + p.X * .4f);
        hat.Ellipsoid(V(0, .175, 0), V(.024), Pink, 10);
        // Eleven balls round a ring of .066 sit about .038 apart, which is their own diameter, so
        // the trim closes with no gaps. Changing the count or either radius breaks that.
        for (int i = 0; i < 11; i++)
            hat.Ellipsoid(Around(i * 360f / 11, .066f, .004f), V(.019), White, 7);
        m.Add(hat, V(0, .006, .008), roll: -9);
    }

    static void PirateHat(MeshBuilder m)
    {
        var felt = Mix(Ink, Slate, .15f);
        Dome(m, Tomato, .095f, .06f);
        var hat = m.Blob(V(0, .045, .01), felt, 28, .04f, (V(0, .015, 0), V(.085, .075, .062)), (V(0, -.012, 0), V(.165, .036, .07)));
        hat.Stripe(Gold, .005f, p => p.Y - .018f);
        // The same flag goes on the front and the back of the hat.
        foreach (int yaw in (int[])[0, 180])
        {
            var flag = new Decals(m, hat, yaw, 0, .0012f);
            foreach (int s in Sides)
            {
                // The sign of s swaps the ends, so the bones cross at (0, .018): one falls from
                // .040 to -.004 and the other rises from -.004 to .040.
                flag.Stroke(White, 0, .009f, 1, V(-.036, .018 + s * .022), V(0, .018), V(.036, .018 - s * .022)).Glow(.5f);
                flag.Fill(Ink, 2, Oval(V(s * .009, .028), .006f, .007f, 8));
            }
            // The skull is filled after the eyes but on layer 1 to their 2, so the layer number
            // and not the order of calls keeps the eyes on top.
            flag.Fill(White, 1, Oval(V(0, .028), .022f, .021f, 12)).Glow(.5f);
        }
    }

    static void VikingHelmet(MeshBuilder m)
    {
        Dome(m, Mix(Slate, Haze, .5f), .096f, .09f).Stripe(Wood, .012f, p => p.X).Gloss();
        m.Torus(V(0, -.004, 0), .094f, .015f, Wood, 24);
        for (int i = 0; i < 10; i++)
            m.Ellipsoid(Around(i * 36, .107f, -.002f), V(.007), Gold, 6).Gloss().Detail();
        foreach (int s in Sides)
            m.Tube([V(s * .06, .04, .025), V(s * .118, .075, .04), V(s * .112, .155, .05)], t => float.Lerp(.027f, .005f, t), Cream, 10, 7);
    }

    static void RoyalCrown(MeshBuilder m)
    {
        m.Ellipsoid(V(0, .045, 0), V(.066, .058, .066), Tomato, 14);
        Circlet(m, Gold);
        m.Torus(V(0, .004, 0), .076f, .017f, White, 20);
        for (int i = 0; i < 6; i++)
        {
            // The spikes stand at the same 60 degree steps as the jewels in Circlet, so each rises
            // above a jewel.
            m.Cone(Around(i * 60, .069f, .04f), .034f, .005f, .062f, Gold, 8).Squash(1, 1, .35f).Turn(16, i * 60).Gloss();
            // Leaning a .062 spike out by 16 degrees moves its tip about .017 outwards, from .069
            // to .086, which is why the pearl sits at .087 and not above the spike's foot.
            m.Ellipsoid(Around(i * 60, .087f, .104f), V(.012), White, 8).Gloss();
        }
    }

    static void BananaCrown(MeshBuilder m)
    {
        Circlet(m, Leaf);
        m.Torus(V(0, .004, 0), .076f, .013f, Gold, 20).Gloss();
        for (int i = 0; i < 7; i++)
        {
            float yaw = i * 360f / 7;
            Banana(m, Around(yaw, .058f, .03f), Around(yaw, .066f, .1f), Around(yaw, .112f, .155f), .022f);
        }
    }

    internal static void Banana(MeshBuilder m, Vector3 from, Vector3 through, Vector3 to, float radius)
    {
        // The radius swells and shrinks along the path: about .52 of the full radius at the start,
        // all of it near t = .46 and .37 at the end. The brown tip below uses .48, so it covers
        // the cut end.
        m.Tube([from, through, to], t => radius * (.3f + .7f * Sin((.1f + t * .87f) * PI)), Lighter(Gold, .15f), 8, 7);
        m.Ellipsoid(to, V(radius * .48), Cocoa, 6);
    }

    static void Circlet(MeshBuilder m, Vector3 colour)
    {
        m.Cone(V(0, -.008, 0), .072f, .079f, .06f, colour, 20).Gloss();
        // The band flares from .072 to .079 and is about .077 wide at this height, so jewels
        // centred at .078 stand half out of it.
        for (int i = 0; i < 6; i++)
            m.Ellipsoid(Around(i * 60, .078f, .034f), V(.011), i % 2 == 0 ? Tomato : Sky, 8).Gloss().Detail();
    }

    static void WizardHat(MeshBuilder m)
    {
        var hat = new MeshBuilder();
        PointedHat(hat, Blue, Gold);
        for (int i = 0; i < 6; i++)
        {
            // Stars alternate between heights .058 and .093. The radius below shrinks by .265 of
            // the height, to about .060 and .050, to follow the narrowing cone.
            float height = .058f + i % 2 * .035f;
            hat.Prism(Around(i * 60, .075f - height * .265f, height), .006f, .002f, Gold, Star(.017f, .008f)).Turn(-16, i * 60).Glow(.6f).Detail();
        }
        m.Add(hat, V(0, .012, 0), pitch: -4);
    }

    internal static void PointedHat(MeshBuilder m, Vector3 cloth, Vector3 band)
    {
        Brim(m, cloth, .145f);
        // The power of .8 thins the cone faster near the bottom, to about .035 halfway up where a
        // straight taper gives .040. The clamp in Edit lifts vertices under Y = 0, which keeps the
        // cone's foot inside the brim.
        m.Tube(
                [V(0, .01, 0), V(0, .08, 0), V(0, .15, -.005), V(.015, .2, -.025), V(.055, .205, -.04)],
                t => float.Lerp(.072f, .007f, Pow(t, .8f)),
                cloth,
                16,
                10
            )
            .Edit(v => v with { Position = v.Position with { Y = Max(v.Position.Y, 0) } });
        m.Torus(V(0, .02, 0), .064f, .012f, band, 18).Squash(1, 1.3f, 1);
    }

    static void FrogHat(MeshBuilder m)
    {
        var dome = Dome(m, Grass, .104f, .075f);
        new Decals(m, dome, 0, -12, .0012f).Stroke(Ink, 1, .007f, .6f, V(-.045, .012), V(0, -.008), V(.045, .012));
        m.Torus(V(0, -.014, 0), .102f, .012f, Lime, 24);
        foreach (int s in Sides)
        {
            // Each eyeball carries its own decals, turned 8 degrees outwards, while mouth and
            // cheeks are drawn on the dome.
            var eye = new Decals(m, m.Ellipsoid(V(s * .048, .078, .03), V(.036), Grass, 16), s * 8, -5);
            eye.Fill(White, 1, Oval(default, .026f, .026f)).Glow(.7f);
            eye.Fill(Ink, 2, Oval(default, .014f, .016f, 12));
            new Decals(m, dome, s * 44, -12, .0012f).Fill(Pink, 1, Oval(default, .014f, .009f, 10));
        }
    }

    static void Toadstool(MeshBuilder m)
    {
        m.Cylinder(V(0, -.015, 0), .07f, .05f, Cream, 16);
        var cap = m.Lathe(V(0, .03, 0), Tomato, 28, 0, V(0, -.004), V(.11, -.006), V(.136, .002), V(.135, .026), V(.11, .062), V(.064, .088), V(0, .097));
        // The cap starts at Y = .03, so only the underside falls below the limit: its points at
        // -.004 land on .026 and turn cream, while the rim at .002 lands on .032 and stays red.
        cap.Paint(Cream, p => p.Y - .028f).Gloss(.4f);
        new Decals(m, cap, 0, -90, .0015f).Fill(White, 1, Oval(default, .024f, .024f, 12));
        for (int i = 0; i < 10; i++)
            new Decals(m, cap, i * 36, i % 2 == 0 ? -44 : -19, .0015f).Fill(White, 1, Oval(default, .02f, .017f, 12));
    }

    static void RubberDuck(MeshBuilder m)
    {
        var yellow = Lighter(Gold, .12f);
        // X * Z changes sign in each quarter of the circle, which gives the swimming ring
        // alternate white and blue quarters.
        m.Torus(V(0, .006, 0), .062f, .02f, Sky, 20, 8).Paint(White, p => p.X * p.Z).Gloss();
        m.Blob(V(0, .055, -.005), yellow, 18, .03f, (default, V(.058, .045, .07)), (V(0, .024, -.058), V(.022, .03, .03))).Gloss();
        var head = m.Ellipsoid(V(0, .122, .036), V(.043), yellow, 16).Gloss();
        m.Ellipsoid(V(0, .111, .083), V(.025, .01, .024), Mix(Tomato, Rust, .5f), 10).Gloss();
        foreach (int s in Sides)
        {
            new Decals(m, head, s * 36, -14).Fill(Ink, 1, Oval(default, .007f, .009f, 8));
            m.Ellipsoid(V(s * .053, .062, -.012), V(.012, .024, .038), Darker(yellow, .2f), 10).Turn(14);
        }
    }
}
