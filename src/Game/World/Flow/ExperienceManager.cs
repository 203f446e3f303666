/*
 * Collects experience, turns a full bar into a level-up and saves both values. AddExperience
 * stores the gain, then CheckForLevelUp takes off the threshold and calls EnterLevel, which
 * fetches the next threshold, saves and raises the level events. OnStarted has to run before the
 * first gain, because the threshold is 0 until then and any gain would count as a level-up.
 */
namespace Knockabout.Game;

/// <summary>The player's level and experience: the only source of level-ups, one for each gain.</summary>
public sealed class ExperienceManager : CatUtilities.Singleton<ExperienceManager>
{
    internal IntGameEvent OnLevelUpEvent = null!;

    public int currentLevel { get; private set; }
    public int currentLevelExperience { get; private set; }
    public int nextLevelExperience { get; private set; }

    public void AddExperience(int amount)
    {
        // Summed as a long and clamped, so a huge gain stops at int.MaxValue instead of wrapping
        // to a negative number.
        currentLevelExperience = int.CreateSaturating((long)currentLevelExperience + amount);
        SaveExperience();
        CheckForLevelUp();
        UpdateInterface();
    }

    public void CheckForLevelUp()
    {
        if (currentLevelExperience < nextLevelExperience)
            return;
        // With 130 experience and a threshold of 100, 30 carries over.
        currentLevelExperience -= nextLevelExperience;
        EnterLevel(currentLevel + 1);
    }

    public void UpdateLevel()
    {
        nextLevelExperience = LevelManager.Instant.GameDataSO.GetExp(currentLevel);
        UpdateInterface();
    }

    public void UpdateInterface() =>
        UIManager
            .Instant.GetUI<GamePlayUI>()
            .UpdateExpInterface(currentLevelExperience, nextLevelExperience, currentLevel);

    public void ForceLevelUp() => EnterLevel(currentLevel + 1);

    public void CheatLevelTo(int level) => EnterLevel(level);

    protected override void OnCreated()
    {
        base.OnCreated();
        Obj.KeepAcrossScenes();
    }

    protected override void OnStarted()
    {
        (currentLevel, currentLevelExperience) = (UserData.Ins.level, UserData.Ins.exp);
        UpdateLevel();
    }

    void EnterLevel(int level)
    {
        currentLevel = level;
        UpdateLevel();
        UserData.Ins.SetIntData(UserData.Key_Level, ref UserData.Ins.level, level);
        SaveExperience();
        OnLevelUpEvent.Raise(level);
        GM.Instant.action.OnCatLevelChange.Raise(level - 1, level);
    }

    void SaveExperience() => UserData.Ins.SetIntData(UserData.Key_EXP, ref UserData.Ins.exp, currentLevelExperience);
}
