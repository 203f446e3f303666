namespace Knockabout.Game;

/// <summary>A volume that sets the check-point when the cat walks through it.</summary>
public sealed class CheckPoint : PlayerVolume
{
    internal SceneObject position = null!;
    internal bool teleportImmediately;

    protected override void OnPlayerEntered()
    {
        // Until the saved one is loaded the cat stands wherever the scene put it, which must not be saved over it.
        if (CheckPointManager.Instant.currentCheckPoint is null)
            return;
        CheckPointManager.Instant.SetCurrentCheckPoint(position, true);
        if (teleportImmediately)
            LevelManager.Instant.RepositionPlayerAfterLoss();
    }
}
