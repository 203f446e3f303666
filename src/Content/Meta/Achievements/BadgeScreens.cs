/*
 * Builds two hidden screens: a grid of badge cells, and the popup for a badge just earned. Both
 * rely on Badges, but in different ways: a cell reads its name and hint from Badges.All by its
 * position, while the popup's Caption finds the badge by comparing pictures. Caption works in the
 * late part of the frame, so it follows whatever picture the icon was given earlier in that frame.
 */
namespace Knockabout.Content;

/// <summary>The gallery of badges, and the popup of a new one.</summary>
static class BadgeScreens
{
    static readonly Vector2 CellSize = new(250, 330);

    static readonly Template<BadgeItem> Cell = new(
        "Badge",
        cell =>
        {
            cell.Sized(CellSize.X, CellSize.Y).Panel(Haze, CellSize.X, CellSize.Y, 34);
            // A cell finds its badge by its place in the grid, so cells must be added in the order
            // of Badges.All. A cell built without a parent uses badge 0.
            var badge = Badges.All[cell.Parent is null ? 0 : cell.SiblingIndex];
            cell.Note(badge.Name, 29, 222).Tinted(Ink).At(0, -62);
            cell.Note(badge.Hint, 24, 216, 2).At(0, -110);
            return cell.Add(new BadgeItem { unlockImage = cell.Icon(null, 196).At(0, 54), lockImage = cell.Icon(null, 196).At(0, 54) });
        }
    );

    public static readonly Template<UIBadge> Gallery = new(
        nameof(UIBadge),
        root =>
        {
            var popup = root.Popup("Badges", 1660, 850, Teal);
            // Twelve cells fit exactly: six columns take 6 * 250 + 5 * 12 = 1560, and two rows
            // take 2 * 330 + 12 = 672. A change to CellSize, the spacing or the number of badges
            // must change the area too.
            var grid = popup
                .Body.Area("Grid", 1560, 672)
                .At(0, -36)
                .With(
                    new GridLayout
                    {
                        Cell = CellSize,
                        Spacing = new(12),
                        Columns = 6,
                    }
                );
            return root.Add(
                    new UIBadge
                    {
                        transitionBase = popup.Transition,
                        badgeData = Badges.Asset,
                        contentParent = grid,
                        rowTemplate = Cell,
                        exitBtn = popup.CloseButton().WithKey(Key.Escape),
                    }
                )
                .Hidden();
        }
    );

    public static readonly Template<BadgeCollectPopup> Earned = new(
        nameof(BadgeCollectPopup),
        root =>
        {
            var popup = root.Popup("New badge!", 860, 640, Teal, festive: true);
            popup.Body.Glow(Gold, 520).At(0, 50);
            var icon = popup.Body.Icon(null, 320).At(0, 50).With(new ScalePulse());
            root.Add(new Caption(icon, popup.Body.Title("", 52, 760).At(0, -146), popup.Body.Note("", 34, 760).At(0, -204)));
            return root.Add(
                    new BadgeCollectPopup
                    {
                        transitionBase = popup.Transition,
                        badgeIcon = icon,
                        claimBtn = popup.Footer().Button("Claim", Kit.Go).WithKey(Key.Enter),
                    }
                )
                .Hidden();
        }
    );

    /// <summary>Names the badge whose picture is shown.</summary>
    sealed class Caption(UiImage icon, UiText name, UiText hint) : Component
    {
        Sprite? named;

        protected override void OnLateFrame()
        {
            // The search runs only while the picture differs from the last one named. A picture
            // that belongs to no milestone leaves the texts and the remembered sprite alone, so it
            // is looked up again next frame.
            if (icon.Sprite != named && Array.Find(Badges.All, Shows) is { } badge)
                (named, name.Text, hint.Text) = (badge.Earned, Localized.Text(badge.Name), Localized.Text(badge.Hint));
        }

        bool Shows(Badges.Milestone badge) => badge.Earned == icon.Sprite;
    }
}
