/*
 * Shows the fish that come with a new level and closes on the claim button. It pays nothing
 * itself: SetMoneyText only writes the label, and OnClaimBtn only closes.
 */
namespace Knockabout.Game;

/// <summary>Announces a new level and the fish it brings.</summary>
public sealed class LevelUpPopup : RewardPopup
{
    internal ButtonBase claimBtn = null!;
    internal UiText moneyText = null!;

    protected override (Signal, Action)[] Bindings => [(claimBtn.onClick, OnClaimBtn)];

    public override void Open()
    {
        base.Open();
        if (!SkipInCreativeBuild())
            PlayPopupSound();
    }

    public void SetMoneyText(int money) => moneyText.Text = $"X{money}";

    public void OnClaimBtn()
    {
        if (!IsDecided)
            Close(CloseDelay);
    }
}
