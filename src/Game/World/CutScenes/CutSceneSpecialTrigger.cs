/*
 * Sends the cat to the island when it walks in or when OnPlayBananaIsland is raised. The first
 * trip goes through the cut-scene, whose end calls TelePlayer; later trips call it directly.
 */
namespace Knockabout.Game;

/// <summary>The way to the boss island, with its introduction the first time.</summary>
public sealed class CutSceneSpecialTrigger : PlayerVolume
{
    internal SceneObject checkPoint = null!;
    internal Template<CutScene> cutScenePref = null!;
    internal SceneObject? cutSceneParent;

    CutSceneHandler cutSceneHandler = null!;

    public void OnPlayBananaIsland()
    {
        // Goes on only if the boss manager exists, the mode is unlocked and no cool-down runs.
        if (SceneManager_Boss.Existing is not { IsModeUnlocked: true, IsCoolDown: false })
            return;
        // Made current and saved before either branch repositions the cat.
        CheckPointManager.Instant.SetCurrentCheckPoint(checkPoint, true);
        LevelManager.Instant.player.Obj.SetActive(false);
        if (cutSceneHandler.HasCutScenePlayed())
            TelePlayer();
        else
            cutSceneHandler.InitCutScene();
    }

    public void TelePlayer()
    {
        FireBaseBridge.Instant.LogEventWithOneParam("banana_mode_log_in_success");
        LevelManager.Instant.RepositionPlayerAfterLoss();
    }

    protected override void OnCreated()
    {
        // The save key contains the object's name, so renaming the object makes the introduction
        // play again.
        cutSceneHandler = new(cutSceneParent, cutScenePref, $"Done_CutScene_{Obj.Name}");
        cutSceneHandler.OnCutSceneEnd.Add(TelePlayer);
    }

    protected override void OnStarted() => GM.Instant.action.OnPlayBananaIsland.Add(OnPlayBananaIsland);

    protected override void OnPlayerEntered() => OnPlayBananaIsland();
}
