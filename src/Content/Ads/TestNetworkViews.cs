/*
 * Supplies the views of the ad library's test network, each under the path that it is registered
 * by. FullScreen builds the three views that take over the screen, and Placeholder the box that
 * the banner and the rectangle share. Because parts are found by order, moving a line in these
 * builders can change what a button does.
 */
namespace Knockabout.Content;

/// <summary>The ad library's own templates. The test network finds the label and the buttons by their order.</summary>
static class TestNetworkViews
{
    public static readonly Template AppOpen = FullScreen("AD/Aoa", Teal, isRewarded: false);
    public static readonly Template Interstitial = FullScreen("AD/Interstitial", Blue, isRewarded: false);
    public static readonly Template Rewarded = FullScreen("AD/Rewarded", Plum, isRewarded: true);
    public static readonly Template Banner = new("AD/Banner", root => Placeholder(root));
    /// <summary>
    /// Placeholder returns its frame, so the extra button lands inside the box.
    /// </summary>
    public static readonly Template Rectangle = new("AD/Mrecs", root => Placeholder(root).Button<UiButton>("Full", Gold, 260).At(Anchor.Right, -150));

    public static readonly Template NoAdToast = new(
        "AD/NoAd",
        root =>
        {
            // Lets the pointer through, so the message does not block the controls under it.
            root.Sized(0, 0).With(new CanvasGroup { BlocksPointer = false }).Add(new NoAdPopUp { _speed = 60 });
            root.Panel(Slate, 820, 108, 50).Obj.Caption("No ad is ready. Try again soon!", Icons.Video);
        }
    );

    static Template FullScreen(string path, Vector3 colour, bool isRewarded) =>
        new(
            path,
            root =>
            {
                var frame = root.With(new Canvas { SortOrder = HouseAdViews.OverTheGameOrder }).With(new HoldsTheGame()).Group("Frame");
                frame.Add(new UiImage { Colour = colour, BlocksPointer = true });
                // Must come before the tag, which has text too, so that this empty title is the
                // first label.
                frame.Title("", 56, 1400, 3).At(0, -40);
                frame.Icon(Icons.Video, 260).At(0, 240);
                frame.Tag(HouseAd.Mark, Slate, 220).At(Anchor.TopLeft, 150, 70);
                // Stays the first button in every full-screen view. A rewarded one adds the
                // collect button second.
                frame.CloseButton<UiButton>().At(Anchor.TopRight, -90, -90);
                if (isRewarded)
                    frame.Button<UiButton>("Collect reward", Kit.Go, 560, Icons.Gift).At(0, -280);
            }
        );

    static SceneObject Placeholder(SceneObject root)
    {
        var frame = root.With(new Canvas { SortOrder = HouseAdViews.BesideTheGameOrder }).Group("Frame").With(new UiImage { Colour = Blue });
        // Covers the middle 30 per cent of the canvas each way, from .35 to .65.
        frame.Rect().Span(new(.35f, .35f), new(.65f, .65f));
        frame.Title("", 28, 560, 3);
        frame.Tag(HouseAd.Mark, Slate, 160).At(Anchor.Left, 100);
        return frame;
    }
}
