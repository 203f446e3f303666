/*
 * Unlocks one badge in the badge data and shows its earned icon in a popup. The two steps are
 * separate calls: showing the popup saves nothing, and its claim button just closes it, so the
 * unlock must be requested on its own.
 */
namespace Knockabout.Game;

/// <summary>Awards one badge; the scene decides when.</summary>
public sealed class BadgeCollect : Component
{
    internal BadgeData badgeData = null!;
    internal BadgeType badgeType;

    public void SetBadgeCollect() => badgeData.SetUnlockBadge(badgeType);

    public void ShowBadgeCollectVisual() =>
        UIManager.Instant.OpenUI_Immediately<BadgeCollectPopup>().SetBadgeIcon(badgeData.GetUnlockIcon(badgeType));
}

/// <summary>Shows a badge that has just been earned.</summary>
public sealed class BadgeCollectPopup : UICanvas
{
    internal ButtonBase claimBtn = null!;
    internal UiImage badgeIcon = null!;

    protected override void OnCreated() => claimBtn.AddListener(OnClaimBtn);

    public void SetBadgeIcon(Sprite? icon) => badgeIcon.Sprite = icon;

    public void OnClaimBtn() => Close(CloseDelay);
}
