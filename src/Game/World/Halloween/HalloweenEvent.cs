namespace Knockabout.Game;

/// <summary>Sets the event's scene up: brings the cat in, and keeps the hunter away while the loading screen is up.</summary>
public sealed class HalloweenEvent : Component
{
    const float SetUpDelay = 1;
    const float StayForAchievement = 20;

    bool isCountingStay;
    bool isHunted;
    float stayed;

    internal SceneObject checkPoint = null!;
    internal SceneObject boss = null!;

    /// <summary>The welcome, which is watched rather than lasted through.</summary>
    internal SceneObject? intro;
    internal Vector3 cameraPosition = new(4.9136024f, -999.4165f, 62.745033f);

    public void OnInit()
    {
        OnPlayHalloween();
        SceneLoader.ActiveScene = SceneLoader.Find(Constants.Env_Halloween) ?? SceneLoader.ActiveScene;
        UIManager.Instant.OpenUI_Immediately<GamePlayUI>();
        CameraSingleton.Instant.SetPositionFreeLookCamera(cameraPosition);
        isCountingStay = true;
        FirebaseLevelLogger.LogLevelStart(UserData.Ins.level, Constants.Halloween_WorldID);
    }

    public void OnPlayHalloween()
    {
        CheckPointManager.Instant.SetCurrentCheckPoint(checkPoint, false);
        LevelManager.Instant.RepositionPlayerAfterLoss();
    }

    public void OnHalloweenLoadingStart()
    {
        boss.SetActive(false);
        isHunted = false;
    }

    public void OnHalloweenLoadingDone()
    {
        boss.SetActive(true);
        isHunted = true;
    }

    public void On20SecondCollectionHalloween() =>
        GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Garden_Halloween_1, 1);

    protected override void OnStarted()
    {
        Schedule(OnInit, SetUpDelay);
        var events = GM.Instant.action;
        events.OnPlayHalloween.Add(OnPlayHalloween);
        events.OnHalloweenLoadingStart.Add(OnHalloweenLoadingStart);
        events.OnHalloweenLoadingDone.Add(OnHalloweenLoadingDone);
    }

    // The stay is counted in real time, as a popup stops the game's, but only while the witch is about.
    protected override void OnFrame()
    {
        if (!isCountingStay || !isHunted || intro.OrNull()?.IsActive == true)
            return;
        stayed += Clock.RealDelta;
        if (stayed < StayForAchievement)
            return;
        isCountingStay = false;
        On20SecondCollectionHalloween();
    }

    protected override void OnDestroyed()
    {
        if (FireBaseBridge.Existing is not null)
            FirebaseLevelLogger.LogLevelEnd(UserData.Ins.level, Constants.Halloween_WorldID);
    }
}
