/*
 * Adds solid pieces, painted areas and decals to the cat's head or trunk for the skins that are
 * more than a fur pattern. Each method either matches the Dressing delegate itself or, like
 * Feelers, takes colours and returns one. Head pieces are placed relative to the skull's pivot,
 * whereas solid trunk pieces use fixed mesh coordinates, so moving the trunk's pivot would not
 * carry them along. Paired parts come from looping over Sides and multiplying X, and often the
 * angles, by the side's sign.
 */
using static Knockabout.Content.Coat;

namespace Knockabout.Content;

/// <summary>What the fancier skins wear. The trunk lies along +Z with its back upward.</summary>
internal static class Costumes
{
    public static void Stalk(MeshBuilder m, Piece skull)
    {
        var top = skull.Pivot + V(0, .128, 0);
        // Six leaves stand 60 degrees apart on a ring. Each is turned by the same angle as its
        // place, so they all keep the same bearing to the centre.
        for (int i = 0; i < 6; i++)
            m.Ellipsoid(top + Around(i * 60, .036f), V(.02, .008, .042), Leaf, 8).Turn(13, i * 60);
        m.Tube([top, top + V(0, .025, 0), top + V(.012, .042, 0)], _ => .008f, Grass, 6, 3);
    }

    public static Dressing Feelers(Vector3 stalk, Vector3 bobble) =>
        (m, skull) =>
        {
            foreach (int s in Sides)
            {
                // The tip is shared by the tube's last point and the bobble, which keeps the two
                // joined when it is moved.
                var tip = skull.Pivot + V(s * .052, .2, .125);
                m.Tube([skull.Pivot + V(s * .03, .095, .08), skull.Pivot + V(s * .035, .165, .092), tip], _ => .005f, stalk, 6, 4);
                m.Ellipsoid(tip, V(.018), bobble, 10).Gloss();
            }
            // TabbyHead only returns a dressing, so the second pair of brackets is what paints the
            // stripes.
            Markings.TabbyHead(stalk)(m, skull);
        };

    public static void BeeWings(MeshBuilder m, Piece trunk)
    {
        foreach (int s in Sides)
        {
            m.Ellipsoid(V(s * .11, .15, .07), V(.105, .009, .052), Haze, 12).Turn(0, s * 12, s * 30).Glow(.5f);
            m.Ellipsoid(V(s * .088, .128, -.005), V(.075, .008, .038), Lighter(Sky, .6f), 10).Turn(0, s * 38, s * 22).Glow(.5f);
        }
    }

    public static void RobotHead(MeshBuilder m, Piece skull)
    {
        var nape = new Decals(m, skull, 180, -12);
        for (int i = -1; i <= 1; i++)
        {
            // One pass of the loop draws both a vent line on the nape and a lamp on the brow. The
            // lines sit at -.026, 0 and .026; the lamps at yaw -15, 0 and 15 are Tomato, Gold and
            // Lime.
            nape.Stroke(Darker(Slate, .5f), 1, .012f, 1, V(-.055, i * .026), V(0, i * .026), V(.055, i * .026));
            new Decals(m, skull, i * 15, -38)
                .Fill(
                    i < 0 ? Tomato
                        : i == 0 ? Gold
                        : Lime,
                    1,
                    Oval(default, .01f, .01f, 10)
                )
                .Glow();
        }
        foreach (int s in Sides)
            m.Cylinder(skull.Pivot + V(s * .135, .03, 0), .036f, .034f, Tomato, 14).Turn(0, 0, s * -78).Gloss();
        m.Capsule(skull.Pivot + V(0, .1, -.06), skull.Pivot + V(0, .2, -.11), .006f, .005f, Slate, 6);
        m.Ellipsoid(skull.Pivot + V(0, .21, -.115), V(.019), Tomato, 10).Glow(.7f);
    }

    public static void JetPack(MeshBuilder m, Piece trunk)
    {
        foreach (int s in Sides)
        {
            m.Capsule(V(s * .04, .112, .02), V(s * .04, .112, .1), .036f, .032f, Tomato, 12).Gloss();
            m.Torus(V(s * .04, .112, .06), .035f, .007f, Gold, 12, 5).Turn(90);
            m.Cone(V(s * .04, .112, -.005), .02f, .028f, .03f, Slate, 10).Turn(-90);
            m.Ellipsoid(V(s * .04, .112, -.04), V(.017, .017, .028), Lighter(Sky, .4f), 8).Glow().Detail();
        }
    }

    public static void HeroMask(MeshBuilder m, Piece skull)
    {
        // The value is negative inside a level band centred .014 above the pivot. Its half-height
        // is .022 behind the pivot and widens to .048 from .1 in front of it, so the mask is
        // deepest round the eyes.
        skull.Paint(Tomato, p => Abs(p.Y - skull.Pivot.Y - .014f) - .022f - .026f * Smooth(0, .1f, p.Z - skull.Pivot.Z));
        var knot = skull.Pivot + V(0, .014, -.135);
        m.Ellipsoid(knot, V(.018), Darker(Tomato, .2f), 8);
        foreach (int s in Sides)
            m.Capsule(knot, knot + V(s * .045, -.03, -.02), .008f, .018f, Tomato, 8);
    }

    public static void Cape(MeshBuilder m, Piece trunk)
    {
        var cape = m.Ellipsoid(V(0, .124, .04), V(.15, .008, .15), Tomato, 20);
        // Tapers the cloth along the trunk: at Z -.11 the width is multiplied by about 1.34, at Z
        // .19 by about .56.
        cape.Edit(v => v with { Position = v.Position * V(1 - (v.Position.Z - .02) * 2.6, 1, 1) });
        // Bends the sides down by the square of X, so .1 from the middle drops by .033. It reads X
        // as the taper left it, so swapping the two edits would change the droop.
        cape.Edit(v => v with { Position = v.Position - V(0, v.Position.X * v.Position.X * 3.3 + (v.Position.Z - .05) * .08, 0) });
        // The star goes on after both edits because it is laid on the cape's finished shape.
        new Decals(m, cape, 180, -90, .002f).Fill(Gold, 1, [.. Star(.05f, .022f).Select(p => p - V(0, .02))]).Glow(.4f);
    }

    public static void Horns(MeshBuilder m, Piece skull)
    {
        foreach (int s in Sides)
            m.Tube(
                [skull.Pivot + V(s * .042, .09, .07), skull.Pivot + V(s * .048, .14, .088), skull.Pivot + V(s * .046, .175, .07)],
                t => float.Lerp(.021f, .004f, t),
                Cream,
                8,
                4
            );
        for (int i = 0; i < 4; i++)
        {
            // Gives -12, -40, -68 and -96 degrees, running from the crown down the back of the
            // head. The same angle places each spike on a circle of .124 round the pivot and tilts
            // it, so that it points outwards.
            float pitch = -12 - i * 28;
            m.Cone(skull.Pivot + V(0, Cos(pitch * Degree), Sin(pitch * Degree)) * .124f, .026f, .004f, .045f, Tomato, 8).Squash(.55f, 1, 1).Turn(pitch);
        }
    }

    public static void DragonBack(MeshBuilder m, Piece trunk)
    {
        // The squared step makes the row curve down: heights are .097, .094 and .085 as Z goes
        // from .09 to -.02.
        for (int i = 0; i < 3; i++)
            m.Cone(V(0, .097 - i * i * .003, .09 - i * .055), .028f, .004f, .052f, Tomato, 8).Squash(.55f, 1, 1).Turn(-12 * i);
        foreach (int s in Sides)
        {
            Vector2[] wing = [V(0, -.025), V(.04, -.04), V(.06, -.018), V(.095, -.03), V(.105, 0), V(.145, .005), V(.075, .055), V(0, .02)];
            var part = new MeshBuilder();
            // Both wings use one outline, and the factor s mirrors it across X. The wing is shaped
            // in a builder of its own so that turning and mirroring happen about its root, before
            // Add moves it to the shoulder and enlarges it.
            part.Prism(default, .012f, .004f, Plum, wing).Turn(90).Turn(0, 0, 32).Squash(s, 1, 1);
            m.Add(part, V(s * .045, .078, .075), scale: 1.5f);
        }
    }

    public static void SkullFace(MeshBuilder m, Piece skull)
    {
        // Paints an ellipsoid centred in front of the skull. Dividing .135 by the scales gives a
        // half-width of .15 and a half-height of about .123. The eye patches must follow, or the
        // white would cover them.
        skull.Paint(White, p => ((p - skull.Pivot - V(0, -.005, .12)) * V(.9, 1.1, 1)).Length() - .135f);
        Markings.EyePatches(Ink)(m, skull);
        var nape = new Decals(m, skull, 180, -12);
        foreach (int s in Sides)
        {
            nape.Stroke(White, 2, .017f, 1, V(-.048, s * .036), V(0, 0), V(.048, s * -.036)).Glow(.5f);
            // Each of the two crossed bones gets two knobs at either end, eight in all. The term
            // -end * s * .038 follows the slope of the stroke above, so the knobs sit at its tips.
            foreach (int end in Sides)
            foreach (int knob in Sides)
                nape.Fill(White, 2, Oval(V(end * .05 + knob * s * .005, -end * s * .038 + knob * .007), .011f, .011f, 8)).Glow(.5f);
        }
    }

    public static void Ribs(MeshBuilder m, Piece trunk)
    {
        foreach (int facing in Sides)
            new Decals(m, trunk, 0, facing * 90).Stroke(White, 3, .02f, .8f, V(0, -.13), V(0, 0), V(0, .13)).Glow(.5f);
        for (int i = 0; i < 4; i++)
            foreach (int s in Sides)
            foreach (int pitch in (int[])[-50, 55])
            {
                // The decals' sideways axis runs opposite ways on the two flanks. Multiplying by s
                // cancels that, so left and right ribs line up at .11, .062, .014 and -.034 along
                // the trunk.
                float z = s * (.11f - i * .048f);
                new Decals(m, trunk, s * 90, pitch).Stroke(White, 2, .017f, .6f, V(z, -.058), V(z - s * .004, 0), V(z, .058)).Glow(.5f);
            }
    }
}
