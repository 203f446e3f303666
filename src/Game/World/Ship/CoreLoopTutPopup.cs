namespace Knockabout.Game;

/// <summary>Tells the player about the ship, and starts the guide line to it.</summary>
public sealed class CoreLoopTutPopup : UICanvas
{
    public override void Open()
    {
        base.Open();
        GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);
        GM.Instant.action.OnTutSpaceShip.Raise(true);
    }
}
