namespace Knockabout.Game;

/// <summary>The choice of heals. The fight stands still for as long as it is open.</summary>
public sealed class UI_Boss_HpRecoveryBonus : BaseGUI_ScaleAnim
{
    /// <summary>Closes the popup and goes back to the fight.</summary>
    public static void Dismiss()
    {
        GM.Instant.ui.CloseUI<UI_Boss_HpRecoveryBonus>();
        if (BossFight.IsPlaying)
            GM.Instant.ui.OpenUI<UI_HealthBar_BossFight>();
    }

    public override void OnClickButtonClose() => Dismiss();

    protected override void OnActivated()
    {
        base.OnActivated();
        if (BossFight.IsPlaying)
            Clock.Scale = 0;
    }

    protected override void OnDeactivated() => Clock.Scale = 1;
}

/// <summary>One heal, free or for an ad.</summary>
public sealed class UI_Ele_Item_Hp_Recovery : Component
{
    internal bool _bAds;
    internal float _fHpPercentRecovery;
    internal ButtonBase _btnGetIt = null!;

    public void OnClickBtnGetIt()
    {
        if (_bAds)
            RewardedAd.Watch("", Claim);
        else
            Claim();
    }

    public void Claim()
    {
        if (!IsActive)
            return;
        LevelManager.Instant.player.RecoveryHP(_fHpPercentRecovery);
        UI_Boss_HpRecoveryBonus.Dismiss();
        FireBaseBridge.Instant.LogEventWithParameterAsync(
            "banana_mode_heal_item",
            new Parameter("heal_id", _fHpPercentRecovery)
        );
    }

    protected override void OnCreated() => _btnGetIt.onClick.Add(OnClickBtnGetIt);
}
