/*
 * Builds three small popups: a five-star rating, a notice of a lost connection and an offer of
 * fish for an ad. Each template lays out a frame, adds fixed pictures and notes to its body, then
 * adds the component with its buttons and returns it hidden. What a button does is left to the
 * component; here it only gets its place, look and key.
 */
namespace Knockabout.Content;

/// <summary>The rating, the lost connection and the offer of missing fish.</summary>
static class SmallPopups
{
    public static readonly Template<RatePopup> Rating = new(
        nameof(RatePopup),
        root =>
        {
            var popup = root.Popup("Having fun?", 1000, 480, festive: true).WithAdRectangle(nameof(FirebaseKeys.mrec_on_off_rate_us));
            popup.Body.Note("Tell us how you like the game!", 42, 880).At(0, 100);
            var footer = popup.Footer();
            // The stars stand 165 apart from -330 to 330, centred on the popup, with 15 between
            // icons of 150. The index in rateButtons is one less than the rating: i = 2 is "Star
            // 3", in the middle, on key 3. They start with the full star, and both sprites are
            // passed on for the component to switch between.
            return root.Add(
                    new RatePopup
                    {
                        transitionBase = popup.Transition,
                        rateButtons =
                        [
                            .. Enumerable
                                .Range(0, 5)
                                .Select(i =>
                                    popup
                                        .Body.Icon(Icons.Star, 150)
                                        .At(-330 + i * 165, -40)
                                        .Named($"Star {i + 1}")
                                        .Obj.Add<ButtonBase>()
                                        .WithKey(Key.Digit1 + i)
                                ),
                        ],
                        starActiveSpt = Icons.Star,
                        starDeActiveSpt = Icons.StarEmpty,
                        laterBtn = footer.QuietButton("Later").WithKey(Key.Escape),
                        yesBtn = footer.Button("Rate", Kit.Go).WithKey(Key.Enter),
                    }
                )
                .Hidden();
        }
    );

    public static readonly Template<NoInternetPopup> NoConnection = new(
        nameof(NoInternetPopup),
        root =>
        {
            var popup = root.Popup("No connection", 1000, 580, Slate);
            popup.Body.Icon(Icons.WifiOff, 190).At(0, 80);
            popup.Body.Note("Connect to the internet to keep playing.", 42, 860, 2).At(0, -100);
            // Unlike the other two popups, this one is given no button for leaving and no Escape
            // key; "Try again" is its only control.
            return root.Add(
                    new NoInternetPopup
                    {
                        transitionBase = popup.Transition,
                        reloadBtn = popup.Footer().Button("Try again", Kit.Go, 420, Icons.Replay).WithKey(Key.Enter),
                    }
                )
                .Hidden();
        }
    );

    public static readonly Template<WatchAdsGetCoinPopup> FishOffer = new(
        nameof(WatchAdsGetCoinPopup),
        root =>
        {
            var popup = root.Popup("Not enough fish", 1000, 640);
            // Glow and fish share one centre, so move them together.
            popup.Body.Glow(Gold, 420).At(0, 100);
            popup.Body.Icon(Icons.FishPile, 220).At(0, 100);
            popup.Body.Note("Watch an ad to get the rest.", 40, 860).At(0, -170);
            // The text is created empty at -70, between the fish at 100 and the note at -170, and
            // is left to the component to fill. Enter goes to the ad button here because no other
            // button competes for it.
            return root.Add(
                    new WatchAdsGetCoinPopup
                    {
                        transitionBase = popup.Transition,
                        text = popup.Body.Title("", 76, 700).At(0, -70),
                        adsBtn = popup.Footer().AdButton("Get it free", 460).WithKey(Key.Enter),
                        closeBtn = popup.CloseButton().WithKey(Key.Escape),
                    }
                )
                .Hidden();
        }
    );
}
