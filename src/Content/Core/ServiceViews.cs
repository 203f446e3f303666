/*
 * Builds two overlay templates, each pairing a path with a function that fills the root object it
 * is handed. The consent form passes the player's choice on through the Agreed property of its
 * ConsentFormView, which the function also returns. The remote values screen only lays out an
 * empty text area in a scroller, over a dimmed background, with a close button.
 */
namespace Knockabout.Content;

/// <summary>What the services put on screen: the consent form, and the developer's view of the remote values.</summary>
static class ServiceViews
{
    /// <summary>
    /// Far above the 100 to 120 of the startup canvases, so the form sorts over them.
    /// </summary>
    const int ConsentOrder = 9000;

    public static readonly Template<ConsentFormView> Consent = new(
        ConsentForm.ViewPath,
        root =>
        {
            var form = root.With(new Canvas { SortOrder = ConsentOrder }).Add<ConsentFormView>();
            var popup = root.Child("Form").Popup("Your privacy", 1000, 560, Blue);
            popup.Body.Icon(Icons.Shield, 170).At(0, 70);
            popup.Body.Note("May we use your data to choose ads for you?", 42, 860, 2).At(0, -90);
            var footer = popup.Footer();
            // The two buttons only set Agreed, so any reaction to the choice has to hang on that
            // property.
            footer.Button<UiButton>("Decline", Blue).Clicked.Add(() => form.Agreed = false);
            footer.Button<UiButton>("Agree", Blue).Clicked.Add(() => form.Agreed = true);
            return form;
        }
    );

    public static readonly Template RemoteValues = new(
        FireBaseBridge.OverlayPath,
        root =>
        {
            const float lines = 84,
                size = 28;
            root.Screen().Dim(.96f);
            var scroll = root.Scroll(1500, 980);
            // The height is fixed, not measured from the text: 84 lines * 28 * 1.2 = 2822.4 units,
            // seen through a window 980 high.
            scroll.Content.Sized(1500, lines * size * 1.2f);
            scroll
                .Content.Obj.Group("Values")
                .Add(
                    new UiText
                    {
                        Size = size,
                        Align = Anchor.TopLeft,
                        Colour = Colour.White,
                    }
                );
            root.CloseButton<UiButton>().At(Anchor.TopRight, -90, -90);
        }
    );
}
