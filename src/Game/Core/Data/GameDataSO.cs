/*
 * Holds the player and coin tables and answers questions about them for a given level or for the
 * player's present one. Row does each lookup, while UserData.Ins supplies the current level and
 * weapon. The two Load methods replace a table from a CSV file: Import reads the lines, Parse
 * turns them into rows of integers, and a Read method builds the new list.
 */
namespace Knockabout.Game;

/// <summary>What the player has at one level.</summary>
public sealed record PlayerDataPerLevel(int Level = 0, int Exp = 0, int Damage = 0, float SpeedMultiplier = 0);

/// <summary>The reward for reaching one level.</summary>
public sealed record CoinDataPerLevel(int Level = 0, int coinAmount = 0);

/// <summary>The per-level tables. A level's row is found by position, and levels past the end reuse the last.</summary>
public sealed class GameDataSO : DataAsset
{
    public List<PlayerDataPerLevel> playerDataConfig = [];
    public float multiplierDamagePistol = 1.2f;
    /// <summary>
    /// Applies to whatever is in hand other than the pistol, no gun included. A base damage of 7
    /// gives 14 here, and with the pistol 8.4, cut to 8.
    /// </summary>
    public float multiplierDamageRifle = 2;
    public string filePath = "";
    public List<CoinDataPerLevel> coinDataPerLevels = [];
    public string fileCoinPath = "";

    public int GetExp(int level) => Row(playerDataConfig, level).Exp;

    public int GetDamage(int level) => Row(playerDataConfig, level).Damage;

    public int GetDamageCurrentLevel() => GetDamage(UserData.Ins.level);

    public float GetSpeedMultiper() => Row(playerDataConfig, UserData.Ins.level).SpeedMultiplier;

    /// <summary>The damage of one shot from the gun in hand.</summary>
    public int GetMultiDamage(int level) =>
        (int)(
            GetDamage(level)
            * (UserData.Ins.currentWeapon == WeaponType.Pistol ? multiplierDamagePistol : multiplierDamageRifle)
        );

    public int GetCoin(int level) => Row(coinDataPerLevels, level).coinAmount;

    public void LoadDataFromCSV() => Import(filePath, ReadPlayerRows);

    public void LoadCoinDataFromCSV() => Import(fileCoinPath, ReadCoinRows);

    internal void ReadPlayerRows(string[] lines) =>
        playerDataConfig = [.. Parse(lines, 3).Select(row => new PlayerDataPerLevel(row[0], row[1], row[2]))];

    internal void ReadCoinRows(string[] lines) =>
        coinDataPerLevels = [.. Parse(lines, 2).Select(row => new CoinDataPerLevel(row[0], row[1]))];

    /// <summary>
    /// Level 1 is index 0. With 10 rows, level 0 reads the first row and level 15 the tenth. The
    /// list must have a row, since Clamp throws when its upper bound is below 1.
    /// </summary>
    static T Row<T>(List<T> rows, int level) => rows[Math.Clamp(level, 1, rows.Count) - 1];

    static void Import(string path, Action<string[]> read)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("File path is not set.");
            return;
        }

        try
        {
            // ReadAllLines throws before the callback runs, so a file that can't be read leaves
            // the old table in place.
            read(File.ReadAllLines(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("Error reading CSV file: " + error.Message);
        }
    }

    static IEnumerable<int[]> Parse(string[] lines, int columns)
    {
        // Starts at 1 to pass over the header line.
        for (int i = 1; i < lines.Length; i++)
        {
            // Columns beyond the wanted ones are dropped, so with three columns "4,100,12,x" still
            // counts as valid.
            string[] fields = [.. lines[i].Split(',').Take(columns)];
            if (fields.Length == columns && fields.All(field => int.TryParse(field, out _)))
                yield return [.. fields.Select(int.Parse)];
            else
                Log.Warning($"Invalid data at line {i + 1}: {lines[i]}");
        }
    }
}
