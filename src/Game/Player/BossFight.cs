namespace Knockabout.Game;

/// <summary>Whether the boss fight is on, which changes the rules for guns.</summary>
static class BossFight
{
    public static bool IsPlaying => SceneManager_Boss.Existing?.eCurrentBossState == EBossSceneState.Playing;

    public static bool IsOnIsland => GameManager.Instant.CurrentState == StateMode.BananaIsland;

    public static bool IsPlayingOnIsland => IsOnIsland && IsPlaying;
}
