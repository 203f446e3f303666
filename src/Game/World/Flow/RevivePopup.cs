/*
 * Shows the free revive after a loss. LevelManager's OfferRevive waits for this screen to close,
 * so the button only has to close it, and the cat is repositioned afterwards.
 */
namespace Knockabout.Game;

/// <summary>The story's free revive: the lose flow goes on when it closes.</summary>
public sealed class RevivePopup : UICanvas
{
    internal ButtonBase reviveBtn = null!;

    public override void Open()
    {
        base.Open();
        // Closes at once, so the waiting lose flow continues without a click.
        if (GameManager.Instant.isCreativeBuild)
            Close(0);
        else
            GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);
    }

    public void OnReviveBtn() => Close(CloseDelay);

    protected override void OnActivated()
    {
        base.OnActivated();
        ChestManager.Instant.CloseChest();
        CameraSingleton.Instant.freeLookCameraCurrent?.Obj.SetActive(false);
        reviveBtn.onClick.Add(OnReviveBtn);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        reviveBtn.onClick.Remove(OnReviveBtn);
    }
}
