namespace Knockabout.Game;

/// <summary>A screen that ends in one outcome for each showing, however often its buttons are pressed while it closes.</summary>
public abstract class RewardPopup : UICanvas
{
    /// <summary>The buttons, and what each does while the screen is shown.</summary>
    protected abstract (Signal Clicked, Action Handler)[] Bindings { get; }

    /// <summary>Every outcome closes the screen, so once it is closing there is nothing left to choose.</summary>
    protected bool IsDecided => IsClosing || !Obj.IsSelfActive;

    protected override void OnActivated()
    {
        foreach (var (clicked, handler) in Bindings)
            clicked.Add(handler);
    }

    protected override void OnDeactivated()
    {
        foreach (var (clicked, handler) in Bindings)
            clicked.Remove(handler);
    }

    protected static void PlayPopupSound() => GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);

    /// <summary>Closes at once in the creative build, which records play without popups.</summary>
    protected bool SkipInCreativeBuild()
    {
        if (!GameManager.Instant.isCreativeBuild)
            return false;
        Close(0);
        return true;
    }

    protected void OfferAd(string placement, Action grant)
    {
        if (!IsDecided)
            RewardedAd.WatchUnlessCreative(placement, grant);
    }
}
