namespace Knockabout.Game;

/// <summary>A volume that sets the play mode when the cat walks through it.</summary>
public sealed class TriggerUpdateMode : PlayerVolume
{
    internal StateMode targetState;

    protected override void OnPlayerEntered()
    {
        if (GameManager.Instant.CurrentState == StateMode.BananaIsland)
            FireBaseBridge.Instant.LogEventWithOneParam("banana_mode_log_out_success");
        GameManager.Instant.CurrentState = targetState;
    }
}
