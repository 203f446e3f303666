/*
 * Runs the leap from the tower as a cut-scene. Entering the volume shows the cut-scene, closes the
 * gameplay screen and makes checkPoint current. When the cut-scene raises OnCutSceneEnd,
 * TelePlayer hides it, reopens that screen, has LevelManager reposition the cat and counts the
 * view towards the collection.
 */
namespace Knockabout.Game;

/// <summary>The leap from the tower, which ends at a check-point on the ground.</summary>
public sealed class CutSceneTriggerSkyDiving : PlayerVolume
{
    internal SceneObject checkPoint = null!;

    /// <summary>Already in the scene, switched off.</summary>
    internal CutScene cutScenePref = null!;

    public void InitCutSceneHandler()
    {
        // The active object doubles as the playing flag, so entering again during the leap neither
        // logs nor restarts it.
        if (cutScenePref.Obj.IsActive)
            return;
        FireBaseBridge.Instant.LogEventWithOneParam("user_go_tower");
        cutScenePref.Obj.SetActive(true);
        UIManager.Instant.CloseUI_Directly<GamePlayUI>();
        CheckPointManager.Instant.SetCurrentCheckPoint(checkPoint, true);
        cutScenePref.OnInit();
    }

    public void TelePlayer()
    {
        cutScenePref.Obj.SetActive(false);
        UIManager.Instant.OpenUI_Immediately<GamePlayUI>();
        LevelManager.Instant.RepositionPlayerAfterLoss();
        GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Fantastic_View, 1);
    }

    protected override void OnStarted() => cutScenePref.OnCutSceneEnd.Add(TelePlayer);

    protected override void OnPlayerEntered() => InitCutSceneHandler();
}
