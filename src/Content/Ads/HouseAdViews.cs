/*
 * Lays out the four forms in which a house ad can appear: full screen, strip, rectangle and
 * debugger popup. Each template builds its objects under the given root and adds a HouseAdView
 * that holds references to the parts, so that the view can fill and work them without searching.
 * Forms differ in which parts they supply, and a part that a form lacks is left unset. The canvas
 * orders decide what each form may cover, and TestNetworkViews uses two of them as well.
 */
namespace Knockabout.Content;

/// <summary>How the stand-in networks show a house ad.</summary>
static class HouseAdViews
{
    /// <summary>So that a banner can never cover a control or a caption.</summary>
    const int UnderTheScreensOrder = ServiceInstaller.ScreenOrder - 1;
    /// <summary>
    /// Shared by the rectangle here and the test network's banner and rectangle, so a change moves
    /// them all.
    /// </summary>
    public const int BesideTheGameOrder = 60;
    /// <summary>
    /// Shared by the full-screen ad, the debugger and the test network's full-screen views.
    /// </summary>
    public const int OverTheGameOrder = 8000;

    public static readonly Template<HouseAdView> FullScreen = new(
        HouseAdView.FullScreenPath,
        root =>
        {
            var frame = root.With(new Canvas { SortOrder = OverTheGameOrder }).With(new HoldsTheGame()).Group("Frame");
            // Blocks the pointer over the whole frame, so that a tap beside the buttons does not
            // reach the game's own controls underneath.
            var background = frame.Add(new UiImage { BlocksPointer = true });
            frame.Rays(1700).Tinted(Colour.White.WithAlpha(.5f)).At(0, 170);
            frame.Tag(HouseAd.Mark, Slate, 220).At(Anchor.TopLeft, 150, -70);
            // The waiting message and the collect button take the same spot at the bottom. Both
            // start hidden, and only one should show at a time.
            var pending = frame.Area("Reward pending", 620, 130).At(Anchor.Bottom, 0, 100);
            pending.Title("Your reward is on its way", 36, 620).At(0, 40);
            // The text starts blank because each ad has its own call to action. The label is
            // passed on as ActionLabel so that it can be filled later.
            var action = frame.Button<UiButton>("", Blue).Named("Ad action").At(0, -295).WithKey(Key.O);
            return root.Add(
                new HouseAdView
                {
                    Frame = frame.Rect(),
                    Background = background,
                    Icon = frame.Icon(null, 400).At(0, 200).With(new ScalePulse { Amount = .06f }),
                    Headline = frame.Title("", 120, 1400).At(0, -70),
                    Body = frame.Title("", 52, 1400).At(0, -180),
                    ActionButton = action,
                    ActionLabel = action.Label(),
                    CloseButton = frame.CloseButton<UiButton>().At(Anchor.TopRight, -90, -90).WithKey(Key.Escape),
                    RewardPending = pending.Hidden(),
                    RewardBar = pending.Bar(Lime, 620, 50).At(0, -20).Fill,
                    CollectButton = frame.Button<UiButton>("Collect reward", Kit.Go, 560, Icons.Gift).At(Anchor.Bottom, 0, 100).WithKey(Key.Enter).Hidden(),
                }
            );
        }
    );

    public static readonly Template<HouseAdView> Strip = new(
        HouseAdView.StripPath,
        root =>
        {
            // Thin enough for a banner: 560 by 52 units. The texts inside are 370 wide, which
            // leaves room for the icon on the left and the ad mark on the right.
            var frame = root.With(new Canvas { SortOrder = UnderTheScreensOrder }).Area("Frame", 560, 52);
            var background = frame.Plate(Colour.White, 560, 52, 16);
            frame.Plate(Kit.Shade, 92, 30, 12).At(Anchor.Right, -58).Obj.Note(HouseAd.Mark, 20, 84).Tinted(White);
            // The action button is a clear image laid exactly over the icon, both 46 units square
            // and 34 from the left edge, so tapping the icon is the action. It has no words, hence
            // no ActionLabel. The close button is offset 30 units past the right edge, away from
            // the ad mark, and the reward parts are left unset.
            return root.Add(
                new HouseAdView
                {
                    Frame = frame.Rect(),
                    Background = background,
                    Icon = frame.Icon(null, 46).At(Anchor.Left, 34),
                    Headline = frame.Title("", 22, 370).Left().At(-28, 11),
                    Body = frame.Note("", 18, 370).Left().Tinted(Ink).At(-28, -14),
                    ActionButton = frame
                        .Area("Ad action", 46, 46)
                        .At(Anchor.Left, 34)
                        .With(new UiImage { Colour = Colour.Clear })
                        .Add<UiButton>()
                        .WithKey(Key.O, scale: .8f, onTop: true),
                    CloseButton = frame.RoundButton<UiButton>(Icons.Cross, Kit.Stop, 52).At(Anchor.Right, 30, 4).WithKey(Key.X, scale: .8f, onTop: true),
                }
            );
        }
    );

    // The frame is wider than the card, so that at the screen's left edge the card stands in the room that a popup leaves.
    public static readonly Template<HouseAdView> Rectangle = new(
        HouseAdView.RectanglePath,
        root =>
        {
            // With the card in the middle, (960 - 620) / 2 = 170 units stay free on each side.
            // Changing either width moves the card against the popup.
            var frame = root.With(new Canvas { SortOrder = BesideTheGameOrder }).Area("Frame", 960, 540);
            var card = frame.Panel(White, 620, 540).Obj;
            var background = card.Plate(Colour.White, 584, 486, 24).At(0, 8);
            card.Tag(HouseAd.Mark, Slate, 160).At(Anchor.TopLeft, 110, -52);
            var action = card.Button<UiButton>("", Blue, 300).Named("Ad action").At(0, -166).WithKey(Key.O);
            // No close button is supplied, so the player cannot dismiss this form from within it.
            return root.Add(
                new HouseAdView
                {
                    Frame = frame.Rect(),
                    Background = background,
                    Icon = card.Icon(null, 200).At(0, 120),
                    Headline = card.Title("", 58, 540).At(0, -14),
                    Body = card.Note("", 30, 540).Tinted(Ink).At(0, -72),
                    ActionButton = action,
                    ActionLabel = action.Label(),
                }
            );
        }
    );

    public static readonly Template<HouseAdView> Debugger = new(
        HouseAdView.DebuggerPath,
        root =>
        {
            var frame = root.With(new Canvas { SortOrder = OverTheGameOrder }).With(new HoldsTheGame()).Group("Frame");
            // The popup is made with an empty title and note. They are passed on as Headline and
            // Body, so the debugger's text arrives by the same route as an advert's.
            var popup = frame.Popup("", 1000, 640, Slate);
            // Only the frame, the two texts and the close button are set. Icon, Background and the
            // action parts stay unset, so code shared by all forms must allow for that.
            return root.Add(
                new HouseAdView
                {
                    Frame = frame.Rect(),
                    Headline = popup.Title,
                    Body = popup.Body.Note("", 38, 860, 8).At(0, -30),
                    CloseButton = popup.CloseButton<UiButton>(),
                }
            );
        }
    );
}
