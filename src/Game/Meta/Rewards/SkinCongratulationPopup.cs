/*
 * Shows the icon given to SetRewardImage, and on the button press closes and adds one step to the
 * Fashionista collection.
 */
namespace Knockabout.Game;

/// <summary>Shows the hat or skin that was just won.</summary>
public sealed class SkinCongratulationPopup : RewardPopup
{
    internal ButtonBase getItBtn = null!;
    internal UiImage rewardImage = null!;

    protected override (Signal, Action)[] Bindings => [(getItBtn.onClick, OnGetItBtn)];

    public override void Open()
    {
        base.Open();
        if (!SkipInCreativeBuild())
            PlayPopupSound();
    }

    public void SetRewardImage(Sprite icon) => rewardImage.Sprite = icon;

    public void OnGetItBtn()
    {
        if (IsDecided)
            return;
        Close(CloseDelay);
        // Waits as long as the close takes before adding the step. The check above keeps a second
        // press from adding another.
        Tween
            .Delay(
                CloseDelay,
                () => GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Fashionista, 1)
            )
            .For(this);
    }
}
