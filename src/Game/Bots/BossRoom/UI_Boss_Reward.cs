namespace Knockabout.Game;

/// <summary>The chest for beating the boss: his hat, or fish for a cat who has that already.</summary>
public sealed class UI_Boss_Reward : ChestRevealPopup
{
    internal HatType eCatHatType;

    protected override void OnActivated()
    {
        base.OnActivated();
        AdsManager.Instant.ShowMrecsAds(FirebaseKeys.mrec_on_off_claim_skin_halloween.BooleanValue, panel);
        owned = GM.Instant.soData.GetHatItemState(eCatHatType) != ShopItem.State.Buy;
        GM.Instant.soData.UnlockHat(eCatHatType);
    }

    protected override void OnDeactivated() => AdsManager.Existing?.CloseMrecAds();

    protected override void EquipPrize() => GM.Instant.soData.EquiptHat(eCatHatType);

    protected override void Dismiss()
    {
        GM.Instant.ui.CloseUI<UI_Boss_Reward>();
        SceneManager_Boss.Instant.eCurrentBossState = EBossSceneState.ReadyToPlay;
    }
}
