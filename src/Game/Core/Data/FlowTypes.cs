namespace Knockabout.Game;

/// <summary>What the game is doing; characters act only in <see cref="GamePlay"/>.</summary>
public enum GameState
{
    MainMenu,
    GamePlay,
    LoseGame,
    CutScene,
    Setting,
    LevelUp,
    AchievementCollection,
}

/// <summary>The play mode chosen on the mode screen.</summary>
public enum StateMode
{
    StoryMode,
    BananaIsland,
    EventMode,
}

/// <summary>Which rules of losing and reviving apply.</summary>
public enum EGameplayMode
{
    None,
    Normal,
    Halloween,
}

/// <summary>The state of the boss room.</summary>
public enum EBossSceneState
{
    None,
    CD,
    ReadyToPlay,
    Prepare,
    Playing,
    Ended,
}
