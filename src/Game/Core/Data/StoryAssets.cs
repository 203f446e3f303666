namespace Knockabout.Game;

/// <summary>The speech bubble's portraits, in <see cref="BossType"/> order.</summary>
public sealed class TalkTypeData : DataAsset
{
    public Sprite?[] icons = [];

    public Sprite? GetIcon(BossType type)
    {
        if (type >= 0 && (int)type < icons.Length)
            return icons[(int)type];
        Log.Warning($"Icon not found for TalkType: {type}");
        return null;
    }
}

public sealed record LevelCutScenePair(int level, CutScene cutScene);

/// <summary>Which cut-scene belongs to which level.</summary>
public sealed class LevelEventSO : DataAsset
{
    public LevelCutScenePair[] levelCutScenePairs = [];

    public CutScene? GetCutSceneForLevel(int level) =>
        Array.Find(levelCutScenePairs, pair => pair.level == level)?.cutScene;
}

public sealed record LevelMission(int levelStart, int levelEnd, string missionText);

/// <summary>The mission text of each span of levels.</summary>
public sealed class LevelMissionSO : DataAsset
{
    public LevelMission[] missions = [];

    public string GetMissionTextForLevel(int level) =>
        Array.Find(missions, mission => mission.levelStart <= level && level <= mission.levelEnd)?.missionText ?? "";
}

public sealed record VideoPreview(Sprite icon, string des, Template previewObject);

/// <summary>What the special offer shows of each skill.</summary>
public sealed class VideoPreviewSO : DataAsset
{
    public List<VideoPreview> videoPreviews = [];
}
