/*
 * Holds the templates of two popups, one for reviving and one that explains the ship. Both
 * builders lay out a popup under the root, add the component that runs it, switch the root off so
 * that the popup starts hidden, and return the component. The revive button is handed to its
 * component, whereas the ship popup's button gets its click handler here.
 */
namespace Knockabout.Content;

/// <summary>The popups of the level loop.</summary>
static class WorldScreens
{
    /// <summary>
    /// Takes skin and hat as parameters, so the picture can match the cat's current looks.
    /// </summary>
    static readonly CatPose CryingCat = new((skin, hat) => new ModelPicture(CatPictures.Crying(skin, hat)));

    public static readonly Template<RevivePopup> Revive = new(
        nameof(RevivePopup),
        root =>
        {
            var popup = root.Screen().Popup("Ouch!", 820, 700, Tomato);
            var body = popup.Body;
            body.Glow(Lighter(Sky, .4f), 520).At(0, 70);
            body.Cat(CryingCat, 380).At(0, 80);
            body.Icon(Icons.Heart, 110).At(160, -20).Turned(-12).With(new ScalePulse());
            body.Note("Cats have lives to spare. You keep all your fish.", 40, 660, lines: 2).At(0, -160);
            var screen = root.Add(
                new RevivePopup { transitionBase = popup.Transition, reviveBtn = popup.Footer().Button("Revive", Kit.Go, 420, Icons.Heart).WithKey(Key.Enter) }
            );
            root.SetActive(false);
            return screen;
        }
    );

    public static readonly Template<CoreLoopTutPopup> ShipIntroduction = new(
        nameof(CoreLoopTutPopup),
        root =>
        {
            var popup = root.Screen().Popup("Fix your ship!", 1320, 720, Plum);
            // Three cards of 320, two arrows of 80 and four gaps of 18 make 1192, which fits the
            // popup's 1320.
            var steps = popup.Body.Row(18).At(0, 50);
            steps.Card(Gold, 320, 380, Icons.FishPile, "Collect fish");
            steps.Icon(Icons.ArrowRight, 80);
            steps.Card(Sky, 320, 380, ShipModel.Picture, "Feed the ship");
            steps.Icon(Icons.ArrowRight, 80);
            steps.Card(Lime, 320, 380, Icons.Home, "Smash it all again");
            popup
                .Body.Note("Your ship is in the square. Stand beside it to fill its tank, and the whole town will be rebuilt.", 34, 1120, lines: 2)
                .At(0, -205);
            // Created before the button, whose click handler closes it.
            var screen = root.Add(new CoreLoopTutPopup { transitionBase = popup.Transition });
            popup.Footer().Button("Show me", Kit.Go, 420, Icons.Pawprint).WithKey(Key.Enter).onClick.Add(() => screen.Close(UICanvas.CloseDelay));
            root.SetActive(false);
            return screen;
        }
    );
}
