namespace Knockabout.Content;

/// <summary>The event assets and saved flags that carry the level loop from one area to another.</summary>
public static class GameEvents
{
    public static readonly Asset<IntGameEvent> LevelUp = new(() => new());

    /// <summary>Raised with the new level once its popups are over.</summary>
    public static readonly Asset<IntGameEvent> SetUpNewLevel = new(() => new());

    /// <summary>Raised with the new level once play has resumed.</summary>
    public static readonly Asset<IntGameEvent> RelatedPopups = new(() => new());
    public static readonly Asset<GameEvent> DespawnAllObject = new(() => new());

    /// <summary>Raised once the check-point has been loaded.</summary>
    public static readonly Asset<GameEvent> Init = new(() => new());
    public static readonly Asset<GameEvent> AttackTutorial = new(() => new());
    public static readonly Asset<GameEvent> DailyRewardClaimed = new(() => new());
    public static readonly Asset<BoolVariable> TutorialCompleted = new(() => new(savedKey: "TutCompleted"));
    public static readonly Asset<BoolVariable> ReloadTutorialCompleted = new(() => new(savedKey: "TutMonkeyCompleted"));
}
