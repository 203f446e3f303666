namespace Knockabout.Game;

/// <summary>Saves a zone's ruin when it is earned, and shows it later with a cut-scene.</summary>
public class DestroyZone : Component
{
    public readonly Signal OnZoneDestroy = new();
    public readonly Signal OnSaveZoneDestroy = new();

    internal ZoneData zoneData = null!;
    internal Template<CutScene>? destroyCutScene;
    internal SceneObject? cutSceneParent;
    internal CutScene? currentCutScene;
    bool isPlayCutScene;
    Zone? zone;

    protected override void OnCreated()
    {
        zone = Obj.GetInParent<Zone>();
        OnZoneDestroy.Add(ShowRuin);
    }

    protected override void OnDestroyed() => OnZoneDestroy.Remove(ShowRuin);

    public virtual void DestroyedZone() => OnZoneDestroy.Raise();

    public void SetZoneDestroy()
    {
        isPlayCutScene = true;
        zoneData.SetZoneDestroy();
        OnSaveZoneDestroy.Raise();
    }

    public void InitCutScene()
    {
        if (!isPlayCutScene || destroyCutScene is null)
            return;
        isPlayCutScene = false;
        CutSceneStage.Enter();
        currentCutScene = CutSceneStage.Play(destroyCutScene, cutSceneParent, OnCutSceneEndHandle);
    }

    public void OnCutSceneEndHandle()
    {
        currentCutScene = null;
        DestroyedZone();
        CutSceneStage.Leave();
    }

    // The player may be standing where the ruin's walls are about to be.
    void ShowRuin()
    {
        zone?.CreateZoneDestroyed();
        LevelManager.Instant.RepositionPlayerAfterLoss();
    }
}

/// <summary>Ruins its zone when the player reaches a level.</summary>
public sealed class DestroyZoneByLevel : DestroyZone
{
    internal IntGameEvent OnLevelUp = null!;
    internal IntGameEvent SetUpNewLevel = null!;
    internal int level;

    protected override void OnCreated()
    {
        base.OnCreated();
        OnLevelUp.Add(OnLevelUpHandle);
        SetUpNewLevel.Add(OnSetupNewLevel);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OnLevelUp.Remove(OnLevelUpHandle);
        SetUpNewLevel.Remove(OnSetupNewLevel);
    }

    public void OnLevelUpHandle(int newLevel)
    {
        if (newLevel == level)
            SetZoneDestroy();
    }

    public void OnSetupNewLevel(int newLevel)
    {
        if (newLevel != level)
            return;
        if (destroyCutScene is null)
            DestroyedZone();
        else
            InitCutScene();
    }
}

/// <summary>Ruins its zone once most of its items are broken; the next level-up shows it.</summary>
public sealed class DestroyZoneByPercentageOfDestroyedItems : DestroyZone
{
    internal int percentage = 80;
    internal ItemInZone itemInZone = null!;
    internal IntGameEvent? SetUpNewLevel;
    int conditionItem;

    protected override void OnCreated()
    {
        base.OnCreated();
        SetUpNewLevel?.Add(OnSetupNewLevel);
    }

    protected override void OnStarted()
    {
        itemInZone.OnItemInZoneDie.Add(CheckItemCount);
        conditionItem = itemInZone.GetSumItem() * percentage / 100;
    }

    public void CheckItemCount()
    {
        if (--conditionItem > 0)
            return;
        itemInZone.OnItemInZoneDie.Remove(CheckItemCount);
        Log.Info("Zone Destroyed");
        SetZoneDestroy();
    }

    // A level that brings a cut-scene of its own leaves this one to the next.
    void OnSetupNewLevel(int level)
    {
        if (!CutSceneSPManager.Instant.IsShowCutScene)
            InitCutScene();
    }
}
