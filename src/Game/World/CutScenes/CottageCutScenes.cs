namespace Knockabout.Game;

/// <summary>A cut-scene in the cottage, for which the door goes and the sofa makes way for its stand-in.</summary>
public abstract class CutSceneOnTheSofa(string skipEvent) : CutSceneByTimeLine(skipEvent)
{
    public override void OnInit()
    {
        base.OnInit();
        CutSceneSPManager.Instant.Door?.SetActive(false);
        CutSceneSPManager.Instant.TurnOnSofaCutScene();
    }

    protected override void OnTimelinePlayerStop(TimelineDirector? timeline)
    {
        base.OnTimelinePlayerStop(timeline);
        CutSceneSPManager.Instant.TurnOffSofaCutScene();
        CutSceneSPManager.Instant.Door?.SetActive(true);
    }
}

/// <summary>The guard dog is let loose.</summary>
public sealed class CutSceneGuardDogAppear() : CutSceneOnTheSofa("Skip_Cut_Scene_Dog");

/// <summary>The landlady comes home.</summary>
public sealed class CutSceneLandlayAppear() : CutSceneOnTheSofa("Skip_Cut_Scene_Landlady")
{
    public override void OnInit()
    {
        base.OnInit();
        AdBridge.Instant.HideAd(AD_TYPE.Banner, 0);
    }

    protected override void OnTimelinePlayerStop(TimelineDirector? timeline)
    {
        base.OnTimelinePlayerStop(timeline);
        if (!GameManager.Instant.isCreativeBuild)
            AdBridge.Instant.ShowAd(AD_TYPE.Banner, 0);
    }
}

/// <summary>The cottage burns. The timeline brings a cottage of its own.</summary>
public sealed class CutSceneHouseFire() : CutSceneByTimeLine("Skip_Cut_Scene_HouseFire")
{
    public override void OnInit()
    {
        base.OnInit();
        ShowCottage(false);
        LevelManager.Instant.TeleToCurrentCP(true);
    }

    public override void CutSceneEndHandle()
    {
        base.CutSceneEndHandle();
        ShowCottage(true);
    }

    static void ShowCottage(bool isShown)
    {
        CutSceneSPManager.Instant.Door?.SetActive(isShown);
        CutSceneSPManager.Instant.zone0?.Obj.SetActive(isShown);
    }
}
