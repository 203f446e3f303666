/*
 * Draws a face for one mood, the eyes and mouth as decals and the brows as solid capsules. Eye
 * first offers the mood to ClosedEye, which draws the whole eye and returns true for Dizzy, Blink
 * and Happy; otherwise Eye draws an open one. Eye and Brow both take their slope from Frown, so
 * lids and brows tilt together. Shapes are given in fractions of the size passed in.
 */
namespace Knockabout.Content;

/// <summary>The eyes, brows and mouths of the townsfolk and their animals.</summary>
internal static class CartoonFace
{
    public const float Gap = .002f;

    static readonly Vector3 Throat = Darker(Tomato, 1) * .7f;

    /// <summary>Draws the eye if the mood closes it.</summary>
    public static bool ClosedEye(Decals on, Mood mood, float size, Vector3 colour)
    {
        if (mood == Mood.Dizzy)
            foreach (int s in Sides)
                on.Stroke(colour, 2, size * .3f, .8f, V(-.7, s * .7) * size, default, V(.7, s * -.7) * size).Glow(.6f);
        else if (mood is Mood.Blink or Mood.Happy)
        {
            // A positive arch puts the middle above the ends, a negative one below: Happy gives
            // .27 against -.36, Blink -.39 against -.03, in units of size.
            float arch = mood == Mood.Happy ? .42f : -.24f;
            on.Stroke(colour, 2, size * .3f, .5f, V(-.95, -.15 - arch * .5) * size, V(0, arch - .15) * size, V(.95, -.15 - arch * .5) * size).Glow(.6f);
        }
        else
            return false;
        return true;
    }

    /// <summary>How far the brows slope down toward the nose; a cross character frowns even at rest.</summary>
    public static float Frown(Mood mood, bool isCross) =>
        mood switch
        {
            Mood.Fierce => .55f,
            Mood.Sly => .35f,
            Mood.Sad or Mood.Dizzy => -.35f,
            Mood.Shocked or Mood.Happy => -.15f,
            _ => isCross ? .4f : -.1f,
        };

    public static void Eye(Decals on, int side, float size, Mood mood, bool isCross)
    {
        if (ClosedEye(on, mood, size, Ink))
            return;
        float frown = Frown(mood, isCross);
        // A lid of 2 lies above the whole oval, whose top is at 1.18, so those eyes stay uncut;
        // .65 cuts into them.
        float lid = frown > 0 || mood == Mood.Sad ? .65f : 2;
        float pupil =
            mood == Mood.Shocked ? .24f
            : frown > 0 ? .52f
            : .68f;
        // Changed before Lidded is first called: the local function reads the variable itself, so
        // a shocked eye's lid line grows with the eye.
        size *= mood == Mood.Shocked ? 1.15f : 1;
        // Flattens points above a sloping line. For side 1, a lid of .65 and a frown of .55, the
        // line is at .1 * size where X is -size and at 1.2 * size where X is size.
        Vector2[] Lidded(Vector2[] shape, float extra = 0) => [.. shape.Select(p => p with { Y = Min(p.Y, size * (lid + extra) + side * p.X * frown) })];
        var gaze = V(-side * .18, -.06) * size;
        on.Fill(Ink, 0, Lidded(Oval(default, size * 1.1f, size * 1.18f), .15f));
        on.Fill(White, 1, Lidded(Oval(default, size, size * 1.08f))).Glow(.8f);
        on.Fill(Ink, 2, Lidded(Oval(gaze, size * pupil, size * pupil * 1.12f, 12))).Glow();
        on.Fill(White, 3, Oval(gaze + V(.33, .35) * size * pupil, size * pupil * .33f, size * pupil * .33f, 8)).Glow();
    }

    /// <summary>A brow from the inner end to the outer; the mood tilts and lifts it.</summary>
    public static void Brow(MeshBuilder m, Vector3 inner, Vector3 outer, float thickness, Vector3 colour, Mood mood, bool isCross)
    {
        float frown = Frown(mood, isCross),
            span = Abs(outer.X - inner.X);
        // Half the drop at each end makes the slope equal to frown: for .55 and a span of .1, the
        // inner end sinks .0275 and the outer rises as much.
        var tilt = V(0, frown * span / 2, 0);
        var lift = frown > 0 ? default : V(0, .2, -.1) * span;
        m.Capsule(inner - tilt + lift, outer + tilt + lift, thickness, thickness * .75f, colour, 8).Detail();
    }

    /// <param name="size">Half the width of a shout.</param>
    public static void Mouth(Decals on, float size, Mood mood, bool isCross)
    {
        // The oval reaches .8 * size up and down, so a bound of 1 or -1 cuts nothing: Fierce gets
        // a flat bottom, Happy a flat top.
        Vector2[] Clipped(float low, float high) =>
            [.. Oval(default, size, size * .8f, 20).Select(p => p with { Y = Math.Clamp(p.Y, low * size, high * size) })];
        switch (mood)
        {
            case Mood.Fierce:
                on.Fill(Throat, 0, Clipped(-.45f, 1));
                on.Fill(Pink, 1, Oval(V(0, -.2) * size, size * .56f, size * .21f, 12));
                on.Stroke(White, 1, size * .24f, .7f, V(-.53, .52) * size, V(0, .63) * size, V(.53, .52) * size);
                break;
            case Mood.Happy:
                on.Fill(Throat, 0, Clipped(-1, .4f));
                on.Fill(Pink, 1, Oval(V(0, -.46) * size, size * .5f, size * .24f, 12));
                on.Stroke(White, 1, size * .22f, .8f, V(-.7, .27) * size, V(0, .27) * size, V(.7, .27) * size);
                break;
            case Mood.Shocked:
                on.Fill(Throat, 0, Oval(default, size * .5f, size * .68f));
                on.Fill(Pink, 1, Oval(V(0, -.38) * size, size * .28f, size * .18f, 10));
                break;
            default:
                // With .3 the ends are at .3 and the middle at 0, a smile; -.26 gives .02 and .28,
                // a droop. Sly smiles even on a cross character, Usual and Blink only on others.
                float smile = mood == Mood.Sly || (!isCross && mood is Mood.Usual or Mood.Blink) ? .3f : -.26f;
                on.Stroke(Throat, 1, size * .2f, .6f, V(-.7, .15 + smile / 2) * size, V(0, .15 - smile / 2) * size, V(.7, .15 + smile / 2) * size);
                if (mood == Mood.Dizzy)
                    on.Fill(Pink, 0, Oval(V(.25, -.1) * size, size * .26f, size * .36f, 10));
                break;
        }
    }
}
