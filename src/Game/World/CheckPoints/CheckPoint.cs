namespace Knockabout.Game;

/// <summary>A volume that sets the check-point when the cat walks through it.</summary>
public sealed class CheckPoint : PlayerVolume
{
    internal SceneObject position = null!;
    internal bool teleportImmediately;

    protected override void OnPlayerEntered()
    {
        CheckPointManager.Instant.SetCurrentCheckPoint(position, true);
        if (teleportImmediately)
            LevelManager.Instant.RepositionPlayerAfterLoss();
    }
}
