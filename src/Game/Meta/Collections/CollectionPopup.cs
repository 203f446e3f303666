/*
 * Builds the achievement list once, on creation, with a header before the first entry of each
 * zone, and scrolls to a zone whenever it is shown. Activation scrolls to the player's zone by
 * default. A caller that wants another zone calls ScrollToTarget after opening, and the later call
 * replaces the pending scroll.
 */
namespace Knockabout.Game;

/// <summary>The list of achievements, grouped by zone.</summary>
public sealed class CollectionPopup : UICanvas
{
    const float ScrollDelay = 0.25f;

    internal Template<CollectionElement> rowTemplate = null!;
    internal ScrollView scrollView = null!;
    internal UiRect content = null!;
    internal ButtonBase closeButton = null!;
    internal float scrollOffset = 0.015f;
    internal float dur = 0.25f;

    /// <summary>
    /// The header row of each zone, used both to avoid a second header and as the scroll target.
    /// </summary>
    readonly Dictionary<ZoneArea, CollectionElement> areas = [];

    protected override void OnCreated()
    {
        foreach (var entry in GameManager.Instant.Collection.CollectionData.Collections)
        {
            // Rows follow the order of the data, so entries of one zone must stand together there,
            // or the later ones end up under another zone's header.
            if (!areas.ContainsKey(entry.TypeCollection))
                (areas[entry.TypeCollection] = rowTemplate.Instantiate(content.Obj)).SetUp(entry, true);
            rowTemplate.Instantiate(content.Obj).SetUp(entry, false);
        }
        closeButton.AddListener(() => Close(0));
    }

    protected override void OnActivated() => ScrollToTarget(ZoneArea.None);

    public override void Open()
    {
        base.Open();
        GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);
    }

    /// <summary>Scrolls to a zone's header; none means the zone that the player is in.</summary>
    public void ScrollToTarget(ZoneArea area)
    {
        // With no player the area stays None, and the list does not move unless that zone has a
        // header.
        if (area == ZoneArea.None)
            area = LevelManager.Instant.player.OrNull()?.currentZone ?? ZoneArea.None;
        if (!areas.TryGetValue(area, out var header))
            return;

        // The rows are measured after the delay, by when they have been laid out.
        Tween.KillAll(scrollView);
        Tween
            .Delay(
                ScrollDelay,
                () =>
                {
                    var row = header.Obj.Rect();
                    // The distance the content can scroll. The minimum of 1 prevents a division by
                    // zero or a negative share when everything fits in the view.
                    float travel = Math.Max(1, content.Size.Y - scrollView.Rect.Size.Y);
                    // With a row 100 high at -550 and a travel of 2000, (50 + 550) / 2000 is 0.3,
                    // and the default offset makes it 0.285. The clamp keeps the first and last
                    // zones within the scroll range.
                    float target = Scalar.Clamp01((row.Size.Y / 2 - row.AnchoredPosition.Y) / travel - scrollOffset);
                    Tween
                        .Value(scrollView.Progress, target, dur, share => scrollView.Progress = share)
                        .WithEase(Ease.Linear)
                        .For(scrollView);
                }
            )
            .For(scrollView);
    }
}
