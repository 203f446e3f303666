/*
 * Covers the shortfall of a purchase with a rewarded ad: Init works out the sum and keeps the
 * callback, Open shows the popup, and OnWatched pays, runs the callback and closes.
 */
namespace Knockabout.Game;

/// <summary>Offers exactly the missing fish for one rewarded ad.</summary>
public sealed class WatchAdsGetCoinPopup : UICanvas
{
    internal UiText text = null!;
    internal ButtonBase adsBtn = null!;
    internal ButtonBase closeBtn = null!;

    int requiredCoin;
    Action? OnCloseAction;

    /// <summary>The callback runs only after a watched ad.</summary>
    public void Init(int target, Action? callback)
    {
        OnCloseAction = callback;
        // Fixed here and not worked out again at payout: a target of 500 with 320 held pays 180.
        requiredCoin = target - UserData.Ins.money;
        text.Text = $"<color=red>{UserData.Ins.money}</color>/{target}";
    }

    public override void Open()
    {
        base.Open();
        GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);
        adsBtn.AddListener(RequestAd);
        closeBtn.AddListener(ClosePopup);
    }

    public void ClosePopup()
    {
        // Closing without an ad drops the callback, so OnWatched must invoke it before calling
        // this.
        OnCloseAction = null;
        Close(CloseDelay);
    }

    void RequestAd()
    {
        if (IsClosing)
            return;
        if (AdsManager.Instant.isCreative)
            OnWatched();
        else
            AdsManager.Instant.ShowReward(OnWatched, "watch_ads_popup_getcoin");
    }

    void OnWatched()
    {
        MoneySystem.Instant.AddMoney(requiredCoin);
        Log.Info(UserData.Ins.money);
        OnCloseAction?.Invoke();
        ClosePopup();
    }
}
