/*
 * Fills a pooled list with one row per badge each time the screen opens, so a badge unlocked since
 * the last opening shows its new look. Opening and closing also switch the game state, and closing
 * asks for an interstitial ad. Each row holds both icons and shows one of them.
 */
namespace Knockabout.Game;

/// <summary>The screen of all badges, earned or not.</summary>
public sealed class UIBadge : UICanvas
{
    internal BadgeData badgeData = null!;
    internal SceneObject contentParent = null!;
    internal Template<BadgeItem> rowTemplate = null!;
    internal ButtonBase exitBtn = null!;

    readonly MiniPool<BadgeItem> miniPool = new();

    protected override void OnCreated() => miniPool.OnInit(rowTemplate, 1, contentParent);

    protected override void OnStarted() => exitBtn.AddListener(OnExitBtn);

    public override void Open()
    {
        base.Open();
        InitItem(badgeData.GetBadgeLength());
        GameManager.Instant.ChangeState(GameState.AchievementCollection);
    }

    public override void CloseDirectly()
    {
        // The base closes the screen first, and then play resumes before the ad is requested.
        base.CloseDirectly();
        GameManager.Instant.ChangeState(GameState.GamePlay);
        AdsManager.Instant.ShowInterAds(true);
    }

    public void InitItem(int amount)
    {
        // The rows of the last opening go back to the pool first, or reopening would add a second
        // set below them.
        miniPool.Collect();
        for (int i = 0; i < amount; i++)
            miniPool.Spawn().SetData(badgeData.GetUnlockIcon(i), badgeData.GetLockIcon(i), badgeData.GetIsUnlock(i));
    }

    public void OnExitBtn() => Close(CloseDelay);
}

/// <summary>One badge on the screen.</summary>
public sealed class BadgeItem : Component
{
    internal UiImage unlockImage = null!;
    internal UiImage lockImage = null!;

    public void SetData(Sprite unlockIcon, Sprite lockIcon, bool isUnlock)
    {
        (unlockImage.Sprite, lockImage.Sprite) = (unlockIcon, lockIcon);
        SetState(isUnlock);
    }

    /// <summary>
    /// Exactly one of the two images is active after this call.
    /// </summary>
    public void SetState(bool isUnlock)
    {
        unlockImage.Obj.SetActive(isUnlock);
        lockImage.Obj.SetActive(!isUnlock);
    }
}
