/*
 * Lays the name out letter by letter under one "Logo" object, between a paw and a fish. Each
 * letter is its own text, so that it can have its own colour, tilt and bobbing, and Width supplies
 * both the total and the steps between letters.
 */
namespace Knockabout.Content;

/// <summary>The game's name in tumbling letters.</summary>
public static class Logo
{
    const string Name = "KNOCKABOUT";
    const float Size = 150;
    const float Tracking = .07f;

    /// <summary>
    /// Indexed by letter position, so it needs at least as many entries as Name has letters, now
    /// ten.
    /// </summary>
    static readonly Vector3[] Colours = [Gold, Ginger, Lighter(Tomato, .15f), Pink, Lighter(Plum, .25f), Sky, Teal, Lime, Gold, Ginger];

    public static UiImage GameLogo(this SceneObject parent)
    {
        var logo = parent.Icon(null, 100).Named("Logo");
        // Starting at minus half the total width centres the word.
        float x = -Name.Sum(Width) / 2;
        logo.Obj.Icon(Icons.Paw, 170).At(x - 84, 0).Turned(22);
        logo.Obj.Icon(Icons.Fish, 170).At(-x + 84, 0).Turned(28);
        // The step adds the width of the letter just placed, and only then moves i on.
        for (int i = 0; i < Name.Length; x += Width(Name[i++]))
        {
            var letter = logo
                .Obj.Area("Letter", Size * 1.2f, Size * 1.2f)
                .Add(
                    new UiText
                    {
                        Text = $"{Name[i]}",
                        Size = Size,
                        Colour = Colours[i],
                        Outline = Ink,
                    }
                );
            // Half a sine wave lifts the middle letters by almost 26 and the end ones by about 4.
            letter
                .At(x + Width(Name[i]) / 2, 26 * Sin(PI * (i + .5f) / Name.Length))
                .Turned(i % 2 == 0 ? 6 : -5)
                .With(new UiBob { Reach = new(0, i % 2 == 0 ? 5 : -5), Period = 2.2f });
        }
        return logo;
    }

    static float Width(char letter) => (Typeface.Advance(letter) + Tracking) * Size;
}
