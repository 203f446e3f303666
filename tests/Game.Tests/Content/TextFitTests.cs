/*
 * Puts up screens in each language and window size, lists the graphics drawn, and checks each
 * visible text against the window, the picture behind it and the ad strip. Look does one such
 * pass, called directly or handed to EveryScreen.Open as a callback. It has the shared drawn list
 * filled, and Covered and Backing then read that list by index, where a later index lies on top.
 * Faults gather in a sorted set, so a sentence found twice counts once, and a test fails only at
 * its end with the whole list.
 */
using static Knockabout.Game.LocalizationConstant;

namespace Knockabout.Game.Tests;

/// <summary>Opens every screen in every language and window shape, and looks for lettering that spills out of its box or the window, or lies over the ad strip.</summary>
public sealed class TextFitTests
{
    // Lettering centred on a picture within this share of the picture's size is taken to be written on it.
    const float Centred = .2f;
    /// <summary>
    /// Allowance on each side before Inside says no: against a window that starts at 0, a text
    /// starting at -2 still passes and one at -3 does not.
    /// </summary>
    const float Slack = 2;
    /// <summary>
    /// Wait before a second look, for lettering that appears or changes only after a screen has
    /// been up for a while.
    /// </summary>
    const float LaterSeconds = 7;

    readonly List<DrawnGraphic> drawn = [];
    readonly SortedSet<string> faults = [];

    /// <summary>Each language in the usual window, in an old square one and in a wide one.</summary>
    public static TheoryData<LanguageType, int, int> Windows
    {
        get
        {
            // Crosses each language with windows of 16:9, 4:3 and about 21:9, one test case for
            // each pair.
            TheoryData<LanguageType, int, int> windows = [];
            foreach (var language in Enum.GetValues<LanguageType>())
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
                windows.Add(language, width, height);
            return windows;
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_text_of_every_screen_fits_its_box(LanguageType language, int width, int height)
    {
        using var game = GameRun.AtLevel(20, () => Prefs.SetInt("SelectedLanguage", (int)language));
        App.ScreenSize = new(width, height);
        game.Frames(2);
        // Longer frames keep the waits cheap: 7 seconds take about 70 frames.
        game.FrameSeconds = .1f;
        Look(nameof(GamePlayUI));
        EveryScreen.Open(game, Look, LaterSeconds);
        RewardedAd.Watch("text fit", () => { });
        game.Seconds(.5f);
        Look("the full-screen ad");
        game.Seconds(LaterSeconds);
        Look("the full-screen ad");
        game.WatchAd();
        Assert.True(
            faults.Count == 0,
            $"{faults.Count} texts do not fit in {language} at {width} × {height}:\n{string.Join('\n', faults)}"
        );
    }

    [Fact]
    public void A_blow_at_the_top_of_the_window_shows_its_number_inside_it()
    {
        using var game = GameRun.AtLevel(3);
        var eye = Camera.Main!.Obj;
        var target = SceneObject.Create("Target");
        target.Position = eye.Position + eye.Forward * 6 + eye.Up * 2.8f;
        // Guards the set-up: the target must really be in the top tenth of the window, from 648 to
        // 720 for a height of 720, or the test would prove nothing about the edge.
        Assert.InRange(Camera.Main.WorldToScreenPoint(target.Position).Y, App.ScreenSize.Y * .9f, App.ScreenSize.Y);

        var bar = GM.Instant.flow.AddElementStatsUI();
        bar.FirstSetup(target);
        bar.OnItemHealthChange(5, 10, 5);
        game.Seconds(.6f);
        Look("the HUD");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    void Look(string screen)
    {
        Canvases.ListDrawn(drawn);
        var window = new UiBox(Vector2.Zero, App.ScreenSize);
        var strip = SceneLoader
            .FindComponents<HouseAdView>()
            .Find(view => view.Obj.Path.StartsWith(HouseAdView.StripPath, StringComparison.Ordinal))
            ?.Frame;
        // Stays -1 when there is no strip or none of its graphics is drawn, which switches off the
        // strip check below.
        int stripAt = strip is null ? -1 : drawn.FindIndex(shown => shown.Graphic.Obj.IsWithin(strip.Obj));
        for (int i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].Graphic is not UiText { Text: var words } text || string.IsNullOrWhiteSpace(words))
                continue;
            var box = EveryScreen.Drawn(text);
            // What a scrolled list hides is not lettering out of place.
            if (!Inside(box, drawn[i].Clip))
                continue;
            string who = $"\"{words}\" ({text.Obj.Path}) on {screen}";
            if (!Inside(box, window))
                faults.Add($"{who} leaves the window");
            // A text with no picture behind it has no box to overflow, so only the window and
            // strip checks apply.
            if (Backing(i, box) is { } backing && !Inside(box, backing.Rect.ScreenBox))
                faults.Add($"{who} spills past {backing.Obj.Name}");
            // Only a text drawn after the strip can lie over it. The strip's own lettering is
            // exempt, and so is a text on a screen that hides the strip behind an opaque,
            // window-filling picture.
            if (
                stripAt >= 0
                && i > stripAt
                && !Covered(stripAt, i)
                && !text.Obj.IsWithin(strip!.Obj)
                && box.Overlaps(strip.ScreenBox)
            )
                faults.Add($"{who} lies over the native ad's strip");
        }
    }

    /// <summary>Whether something opaque that fills the window is drawn between the two.</summary>
    bool Covered(int below, int above)
    {
        // Both ends are left out. In a 1280 × 720 window a picture must be at least 1152 wide and
        // 648 high to count as filling it.
        for (int i = below + 1; i < above; i++)
            if (
                drawn[i].Graphic is UiImage { Alpha: >= 1 } image
                && image.Rect.ScreenBox.Size.X >= App.ScreenSize.X * .9f
                && image.Rect.ScreenBox.Size.Y >= App.ScreenSize.Y * .9f
            )
                return true;
        return false;
    }

    /// <summary>The largest picture behind the lettering that shares its centre.</summary>
    UiImage? Backing(int text, UiBox box)
    {
        UiImage? largest = null;
        var window = App.ScreenSize;
        for (int i = 0; i < text; i++)
        {
            if (drawn[i].Graphic is not UiImage { Colour.A: > 0 } image)
                continue;
            var under = image.Rect.ScreenBox;
            // Here one long side is enough to rule a picture out: full-width bars and backgrounds
            // are not taken for the box of a text.
            if (under.Size.X >= window.X * .9f || under.Size.Y >= window.Y * .9f)
                continue;
            // The centres may differ by a fifth of the picture's size on each axis: for a picture
            // of 200 × 50, by 40 across and 10 up or down.
            var off = Vector2.Abs(under.Centre - box.Centre);
            if (off.X <= under.Size.X * Centred && off.Y <= under.Size.Y * Centred && under.Contains(box.Centre))
                if (largest is null || Area(under) > Area(largest.Rect.ScreenBox))
                    largest = image;
        }
        return largest;
    }

    static bool Inside(UiBox inner, UiBox outer) =>
        inner.Min.X >= outer.Min.X - Slack
        && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack
        && inner.Max.Y <= outer.Max.Y + Slack;

    static float Area(UiBox box) => box.Size.X * box.Size.Y;
}
