/*
 * Hides the zone's bots at creation and shows them once the intro has been started, in this launch
 * or an earlier one. InitCutScene plays the intro and its end calls NewBot; on later launches
 * OnStarted calls NewBot directly. Either way the bots wait for the first-run tutorial to be
 * completed.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Keeps a zone's own bots hidden until its intro has been seen.</summary>
public class ControlBotByZone : Component
{
    internal CutScene? currentCutScene;
    internal Template<CutScene> cutScenePref = null!;
    internal SceneObject? cutSceneParent;
    internal SceneObject[] _arrZoneBot = [];

    /// <summary>
    /// Built from the object's name, so renaming the object makes its intro play again, and zones
    /// of the same name share one record.
    /// </summary>
    string Key => "Done_CutScene_" + Obj.Name;

    protected override void OnCreated() => ShowBots(false);

    protected override void OnStarted()
    {
        if (Prefs.Has(Key))
            NewBot();
    }

    public void InitCutScene()
    {
        if (Prefs.Has(Key))
            return;
        // Saved before the scene plays, so a second call during the scene returns above.
        Prefs.SetInt(Key, 1);
        CutSceneStage.Enter();
        currentCutScene = CutSceneStage.Play(cutScenePref, cutSceneParent, OnCutSceneEndHandle);
    }

    public virtual void OnCutSceneEndHandle()
    {
        currentCutScene = null;
        CutSceneStage.Leave();
        NewBot();
    }

    public virtual void NewBot() => StartRoutine(ShowAfterTutorial());

    IEnumerator ShowAfterTutorial()
    {
        while (!GM.Instant.flow.tut.boolTutCompleted.Value)
            yield return null;
        ShowBots(true);
    }

    void ShowBots(bool areShown)
    {
        foreach (var bot in _arrZoneBot)
            bot.OrNull()?.SetActive(areShown);
    }
}

/// <summary>Marks an object that holds a zone's bots.</summary>
public sealed class ControlBot : Component;
