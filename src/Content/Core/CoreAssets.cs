namespace Knockabout.Content;

/// <summary>The data and event assets that several areas share.</summary>
public static class CoreAssets
{
    public static readonly Asset<GameDataSO> GameData = new(ReadLevelTables);
    public static readonly Asset<AmmunitionData> Ammunition = new(() => new());
    public static readonly Asset<InputReader> Input = new(() => new());
    public static readonly Asset<GameEvent> MoneyChanged = new(() => new());
    public static readonly Asset<GameEvent> LanguageChanged = new(() => new());

    /// <summary>Raised with the number of a skill whose charges have changed.</summary>
    public static readonly Asset<IntGameEvent> SkillChanged = new(() => new());

    static GameDataSO ReadLevelTables()
    {
        var data = new GameDataSO();
        string[] lines = Tables.Lines("player-levels.csv");
        data.ReadPlayerRows(lines);
        data.ReadCoinRows(Tables.Lines("level-coins.csv"));
        // The importer stops at the third column.
        data.playerDataConfig = [.. data.playerDataConfig.Select((row, i) => row with { SpeedMultiplier = float.Parse(lines[i + 1].Split(',')[3]) })];
        return data;
    }
}
