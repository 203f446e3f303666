namespace Knockabout.Game;

/// <summary>Asks the player to smash every box.</summary>
public sealed class Tut_SmashBox : Tut_Base
{
    public override void TurnOnTut() => ShowScreenParts(TutorialStage.SmashBox);

    protected override void OnStarted() => GM.Instant.action.OnPlayerDestroyMapItem.Add(OnItemDestroyed);

    void OnItemDestroyed(Item item)
    {
        if (flowTut.boolTutCompleted.Value || item.Obj.Get<ObjItemTutorial>() is not { } box)
            return;
        box.UnTargetThisObj();
        _listCacheObjItemTut.Remove(box);
        if (GetNearestTutObj() is { } next)
            PointAt(next.Obj);
        else
            Complete();
    }
}

/// <summary>Asks the player to pick up the fish that the boxes held.</summary>
public sealed class Tut_CollectFish : Tut_Base
{
    internal float _fDelayComplete;

    public override void TurnOnTut() => ShowScreenParts(TutorialStage.CollectFish);

    public void OnDropItem(SceneObject obj) => PointAt(obj);

    protected override void OnStarted() => GM.Instant.action.OnPlayerClaimItem.Add(OnClaimed);

    void OnClaimed(ItemCurrency fish)
    {
        PointAt(null);
        Tween.Delay(_fDelayComplete, Complete);
    }
}

/// <summary>Hands the whole game over to the player.</summary>
public sealed class Tut_Final : Tut_Base
{
    internal BoolVariable _boolTutComplete = null!;

    public override void TurnOnTut()
    {
        ShowScreenParts(TutorialStage.Final);
        DimLights(false);
        // The remote switches can leave out the step that gives the camera back.
        CameraSingleton.Instant.TurnOnCamGroup();
        _boolTutComplete.Value = true;
        FireBaseBridge.Instant.LogEventWithOneParam("user_end_first_tut");
    }

    public override void TurnOffTut() => CameraSingleton.Instant.TurnOnCamGroup();
}
