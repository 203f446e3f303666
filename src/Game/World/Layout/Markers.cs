namespace Knockabout.Game;

/// <summary>Marks the object that loads the map.</summary>
public sealed class GM_MapLoad : Component;

/// <summary>Marks the free-look camera rig.</summary>
public sealed class CustomCM_Freelook : Component;

/// <summary>Marks the town.</summary>
public sealed class City : Component;

/// <summary>Marks the object that holds the level loop.</summary>
public sealed class Level : Component;

/// <summary>Marks the text of a level's mission.</summary>
public sealed class LevelMissionText : Component;

/// <summary>Marks the object that holds the supporting services.</summary>
public sealed class GameSupport : Component;

/// <summary>Marks a piece of the interface that a key may hide.</summary>
public sealed class UITurnOffByKey : Component;
