namespace Knockabout.Content;

/// <summary>The card that says progress is not being saved: a tomato warning, below where achievements pop up.</summary>
static class SaveProblemScreen
{
    // Over the screens, the popups and the cut-scenes that may come up after it, which must not hide it.
    const int NoticeOrder = 50;

    public static readonly Template<SaveProblemNotice> Template = new(
        nameof(SaveProblemNotice),
        root =>
        {
            var card = root.With(new Canvas { SortOrder = NoticeOrder }).Screen().Panel(Tomato, 1040, 170, 50).At(Anchor.Top, 0, -400).Obj;
            card.Plate(Colour.White.WithAlpha(.55f), 124, 124, 62).At(Anchor.Left, 86, 0);
            card.Icon(Icons.Alert, 96).At(Anchor.Left, 86, 0);
            card.Title(SaveProblemNotice.Heading, 42, 800).Left().At(76, 34);
            return root.Add(
                    new SaveProblemNotice
                    {
                        transitionBase = root.Add(new ScreenTransition { Panel = card, Group = root.Add(new CanvasGroup { BlocksPointer = false }) }),
                        reasonText = card.Note("", 30, 800, 2).Tinted(White).Left().At(76, -30),
                    }
                )
                .Hidden();
        }
    );
}
