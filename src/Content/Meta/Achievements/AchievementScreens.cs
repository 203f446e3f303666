/*
 * Lays out the achievement list, its rows and the small card that announces a new achievement.
 * Each template builds its widgets and hands them to a game component, which receives the texts
 * and pictures to fill in. List passes Row on as its row template, and BuildRow makes one object
 * that can stand for a locked achievement, an unlocked one or a zone heading. ProgressFill keeps a
 * locked row's bar up to date. The list and the toast both start hidden.
 */
namespace Knockabout.Content;

/// <summary>The list of achievements, and the toast of a new one.</summary>
static class AchievementScreens
{
    /// <summary>
    /// Shared by the rows, the scroll area and the ad strip, so that all of them stay in line when
    /// it changes.
    /// </summary>
    const float RowWidth = 1220;
    const float RowHeight = 132;

    static readonly Template<CollectionElement> Row = new("Achievement", BuildRow);

    public static readonly Template<CollectionPopup> List = new(
        nameof(CollectionPopup),
        root =>
        {
            var popup = root.Popup("Achievements", 1360, 880, Blue);
            // Ten wider than a row, 1230 against 1220, so rows fit without being cut at the side.
            var scroll = popup.Body.Scroll(RowWidth + 10, 720).At(-10, -36);
            scroll.Content.Obj.Add(
                new StackLayout
                {
                    Vertical = true,
                    Spacing = 6,
                    FitContent = true,
                }
            );
            var list = root.Add(
                new CollectionPopup
                {
                    transitionBase = popup.Transition,
                    rowTemplate = Row,
                    scrollView = scroll,
                    content = scroll.Content,
                    scrollOffset = .018f,
                    closeButton = popup.CloseButton().WithKey(Key.Escape),
                }
            );
            // Has the size of a row, so the stack lays it out like one. It comes after the popup
            // component because it needs that as its uICanvas.
            scroll.Content.Obj.Area("Native ad", RowWidth, RowHeight).Add(new NativeAdsInItemShop { nativeId = NativeUnits.ShopStrip, uICanvas = list });
            return list.Hidden();
        }
    );

    /// <summary>
    /// The picture and both texts are left empty here; the component holds references to them, so
    /// one card serves every achievement.
    /// </summary>
    public static readonly Template<CollectionNotification> Toast = new(
        nameof(CollectionNotification),
        root =>
        {
            // In the gap between the HUD's two corners, and above the cross-hair.
            var card = root.Screen().Panel(Gold, 860, 156, 50).At(Anchor.Top, 84, -212).Obj;
            // Backs the achievement's picture, which is placed at the same anchor and offset
            // below. Move both together.
            card.Plate(Colour.White.WithAlpha(.55f), 120, 120, 60).At(Anchor.Left, 84, 9);
            card.Icon(Icons.Fish, 66).At(Anchor.Right, -70, 32).Turned(14);
            // Plain text that takes its number from nowhere else, so a change of amount has to be
            // made here too.
            card.Title("+20", 36, 100).At(Anchor.Right, -70, -18);
            card.Sparkles(860, 156);
            return root.Add(
                    new CollectionNotification
                    {
                        transitionBase = root.Add(new ScreenTransition { Panel = card, Group = root.Add<CanvasGroup>() }),
                        iconImage = card.Icon(null, 112).At(Anchor.Left, 84, 9),
                        nameText = card.Title("", 46, 560).Left().At(14, 36),
                        desText = card.Note("", 30, 560).Tinted(Ink).Left().At(14, -16),
                    }
                )
                .Hidden();
        }
    );

    /// <summary>
    /// The three groups lie over one panel, and the component receives each group, so it can show
    /// the one that fits. The picture belongs to the row itself, so locked and unlocked share it,
    /// while each has its own plate at the same spot.
    /// </summary>
    static CollectionElement BuildRow(SceneObject row)
    {
        var face = row.Sized(RowWidth, RowHeight).Panel(Haze, RowWidth, RowHeight, 34);
        var locked = row.Group("Locked");
        var unlocked = row.Group("Unlocked");
        var header = row.Group("Header");
        var bar = locked.Bar(Lime, 230, 40).At(Anchor.Right, -150, 8);
        locked.Plate(Colour.White.WithAlpha(.7f), 100, 100, 50).At(Anchor.Left, 76, 9);
        unlocked.Plate(Colour.White.WithAlpha(.55f), 100, 100, 50).At(Anchor.Left, 76, 9);
        unlocked.Icon(Icons.Check, 84).At(Anchor.Right, -150, 9);
        header.Plate(Sand, RowWidth - 40, 12).At(0, -10);

        // Both sprites use the row's height and the corner of 34 that the panel has, so swapping
        // them changes the colour and shine but not the shape.
        var element = row.Add(
            new CollectionElement
            {
                btnImage = face,
                lockSprite = Skins.Panel(Haze, RowHeight, 34, shiny: false),
                unlockSprite = Skins.Panel(Gold, RowHeight, 34),
                lockObj = locked,
                unlockObj = unlocked,
                iconImage = row.Icon(null, 94).At(Anchor.Left, 76, 9),
                detailLock = locked.Note("", 40, 780).Tinted(Ink).Left().At(-70, 32),
                desLock = locked.Note("", 29, 780).Left().At(-70, -14),
                detailUnLock = unlocked.Title("", 40, 780).Left().At(-70, 32),
                desUnLock = unlocked.Note("", 29, 780).Tinted(Ink).Left().At(-70, -14),
                subTabObj = header,
                subTabText = header.Panel(Teal, 520, 96, 44).At(0, -14).Obj.Title("", 46, 460).At(0, 8),
            }
        );
        // Added last, because it needs both the finished element and the bar's fill.
        locked.Add(new ProgressFill(element, bar.Fill));
        return element;
    }

    sealed class ProgressFill(CollectionElement row, UiImage fill) : Component
    {
        /// <summary>
        /// The cast keeps the fraction: 3 of 10 fills .3, where whole-number division would give 0.
        /// A row with no item yet divides by 1, which avoids reading a total from null.
        /// </summary>
        protected override void OnFrame() => fill.FillAmount = (float)row.Progress / (row.collectionItem?.Total ?? 1);
    }
}
