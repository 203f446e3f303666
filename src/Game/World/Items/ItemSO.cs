/*
 * Reads a comma-separated file into a list of rows and answers lookups from a dictionary keyed by
 * level and tier. The two are separate: rows added by an import or by TryAddItemPerLevel reach
 * GetConfig only once BuildConfigDictionary has run again.
 */
namespace Knockabout.Game;

/// <summary>The health and experience of items, by level and tier.</summary>
public sealed class ItemSO : DataAsset
{
    /// <summary>
    /// One level, then a health and experience pair per tier: the tier of value 2 reads fields 5
    /// and 6, the last of seven.
    /// </summary>
    const int FieldsPerLine = 7;

    internal List<ItemPerLevel> levelConfig = [];
    internal Template? vfx_Break;
    Dictionary<(int, ItemTier), ItemPerLevel> levelConfigDict = [];
    internal string filePath = "";

    /// <summary>One row of the table.</summary>
    public sealed record ItemPerLevel(int Level, ItemTier itemTier, int Health, int Exp);

    public void BuildConfigDictionary()
    {
        levelConfigDict = [];
        // When a level and tier occur twice, the first row wins.
        foreach (var row in levelConfig)
            levelConfigDict.TryAdd((row.Level, row.itemTier), row);
    }

    /// <summary>
    /// Null when the table has no such row.
    /// </summary>
    public ItemPerLevel? GetConfig(int level, ItemTier tier) => levelConfigDict.GetValueOrDefault((level, tier));

    public void LoadDataFromCSV()
    {
        if (string.IsNullOrEmpty(filePath))
        {
            Log.Warning("File path is not set.");
            return;
        }
        try
        {
            // The whole file is read before Import clears the table, so a failed read leaves the
            // old rows in place.
            Import(File.ReadAllLines(filePath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("Error reading CSV file: " + error.Message);
        }
    }

    public void TryAddItemPerLevel(int level, ItemTier tier, string health, string exp)
    {
        if (int.TryParse(health, out int healthValue) && int.TryParse(exp, out int expValue))
            levelConfig.Add(new(level, tier, healthValue, expValue));
        else
            Log.Warning($"Invalid data for tier {tier} at level {level}: Health = {health}, Exp = {exp}");
    }

    /// <summary>Replaces the table with these lines, of which the first is a header.</summary>
    internal void Import(string[] lines)
    {
        levelConfig.Clear();
        for (int i = 1; i < lines.Length; i++)
        {
            string[] fields = lines[i].Split(',');
            if (fields.Length < FieldsPerLine)
                Log.Warning($"Invalid data at line {i + 1}: {lines[i]}");
            else if (!int.TryParse(fields[0], out int level))
                Log.Warning($"Invalid level value at line {i + 1}: {fields[0]}");
            else
                foreach (var tier in Enum.GetValues<ItemTier>())
                    TryAddItemPerLevel(level, tier, fields[1 + 2 * (int)tier], fields[2 + 2 * (int)tier]);
        }
    }
}
