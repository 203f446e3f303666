/*
 * Draws the cat's eyes and mouth as flat shapes on the skull, one set for each mood. Eye is called
 * once per side and stacks rim, white, iris, pupil and highlights by layer number, cutting the
 * larger shapes off along a slanted lid. Mouth is called once and draws either a complete mouth or
 * an opening with the lip lines over it.
 */
namespace Knockabout.Content;

/// <summary>The cat's eyes and mouth in each mood.</summary>
internal static class CatFace
{
    static readonly Vector3 Throat = Darker(Tomato, .9f);

    public static void Eye(Decals on, Coat coat, Mood mood, int s)
    {
        // ClosedEye returns true when the mood shuts the eyes, and nothing more is then drawn.
        if (CartoonFace.ClosedEye(on, mood, .038f, coat.Lashes))
            return;
        // The lid is a ceiling on Y. The white reaches only .0445, so a lid of 1 cuts nothing.
        float lid = mood switch
        {
            Mood.Sly => .026f,
            Mood.Fierce => .034f,
            Mood.Sad => .034f,
            _ => 1,
        };
        // Multiplied by s * X, so a positive slant raises the outer corner on either side. A
        // fierce lid runs from about .023 at the inner edge, X = -.04 on the right, to .045 at the
        // outer.
        float slant = mood switch
        {
            Mood.Sad => -.3f,
            Mood.Fierce => .28f,
            _ => .17f,
        };
        // Points above the lid are pressed down onto it, not dropped. The rim passes an extra
        // .008, so a dark line shows above the white.
        Vector2[] Lidded(Vector2[] shape, float extra = 0) => [.. shape.Select(p => p with { Y = Min(p.Y, lid + extra + s * p.X * slant) })];
        var gaze = V(-s * .0045, .001);
        on.Fill(Ink, 0, Lidded(Oval(V(s * .001, .004), .0435f, .0485f, 24), .008f)).Glow(.6f);
        on.Fill(White, 1, Lidded(Oval(default, .04f, .0445f, 24))).Glow(.8f);
        // Shock leaves only a small pupil on the white, with no iris or highlights.
        if (mood == Mood.Shocked)
        {
            on.Fill(Ink, 3, Oval(gaze, .011f, .014f, 12)).Glow();
            return;
        }
        on.Fill(Darker(coat.Iris, .3f), 2, Lidded(Oval(gaze, .0355f, .0425f, 24))).Fade(coat.IrisGlint).Glow(.8f);
        on.Fill(Ink, 3, Lidded(Oval(gaze + V(-s * .001, .005), mood == Mood.Sly ? .024f : .028f, .034f, 24))).Glow();
        // The highlight is not cut by the lid, so it moves down instead: a sly lid gives .026 -
        // .017 = .009 in place of .017.
        on.Fill(White, 4, Oval(gaze + V(.011, Min(.017f, lid - .017f)), .011f, .011f, 12)).Glow();
        on.Fill(White, 4, Oval(gaze + V(-.012, -.015), .005f, .005f, 8)).Glow();
        if (mood != Mood.Sad)
            return;
        on.Stroke(Lighter(Sky, .5f), 5, .016f, .3f, V(-.034, -.026), V(0, -.04), V(.034, -.026)).Glow();
        on.Fill(Lighter(Sky, .35f), 5, Oval(V(s * .026, -.056), .009f, .015f, 10)).Glow();
    }

    public static void Mouth(Decals on, Mood mood)
    {
        // Shocked and Sad return because their mouths are complete; the other moods go on to the
        // lip lines below.
        switch (mood)
        {
            case Mood.Shocked:
                on.Fill(Throat, 1, Oval(V(0, -.018), .019f, .024f));
                on.Fill(Pink, 3, Oval(V(0, -.031), .011f, .008f, 10)).Glow(.7f);
                return;
            case Mood.Sad:
                on.Stroke(Ink, 4, .0058f, .7f, V(-.024, -.016), V(-.012, -.005), V(0, -.002), V(.012, -.005), V(.024, -.016));
                return;
            case Mood.Dizzy:
                on.Fill(Pink, 2, Oval(V(.014, -.017), .012f, .018f, 12)).Glow(.7f);
                break;
            case Mood.Fierce or Mood.Happy:
                Open(on, .038f, .058f);
                break;
            case Mood.Usual or Mood.Blink:
                Open(on, .026f, .042f);
                break;
        }
        foreach (int s in Sides)
        {
            // A sly mouth lifts one corner only, and that side alone shows a fang; a fierce one
            // shows both.
            float smirk = mood == Mood.Sly && s > 0 ? .006f : 0;
            on.Stroke(Ink, 4, .0058f, .7f, V(0, .014), V(s * .007, .001), V(s * .021, -.003), V(s * (.037 + smirk), .008 + smirk));
            if (mood == Mood.Fierce || smirk > 0)
                on.Fill(White, 3, V(s * .014, -.002), V(s * .029, 0), V(s * .023, -.018)).Glow(.6f);
        }
    }

    static void Open(Decals on, float half, float depth)
    {
        // The right half runs from bottom to top. Its mirror image is added in reverse, so the
        // outline goes round once without crossing itself.
        Vector2[] right = [V(half * .45, -depth * .92), V(half * .85, -depth * .55), V(half, -.001), V(half * .55, -.002)];
        on.Fill(Throat, 1, [V(0, -depth), .. right, V(0, .004), .. Enumerable.Reverse(right).Select(p => p * V(-1, 1))]);
        on.Fill(Pink, 3, Oval(V(0, -depth * .66), half * .55f, depth * .22f, 12)).Glow(.7f);
    }
}
