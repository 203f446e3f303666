/*
 * Keeps one skill's charges in preferences under a key made from the enum member's name, such as
 * "SkillAmount_Grenade", so renaming a member loses its saved count.
 */
namespace Knockabout.Game;

/// <summary>One skill: its pictures and the charges owned.</summary>
public sealed class SkillDetail
{
    public int id;
    public SkillType skillType;
    public Sprite icon = null!;
    public Sprite disableIcon = null!;
    public Sprite iconBtn = null!;
    public int amount;

    string Key => $"SkillAmount_{skillType}";

    public void Save()
    {
        Prefs.SetInt(Key, amount);
        Prefs.Save();
    }

    public void Load() => amount = Prefs.GetInt(Key, 0);
}
