/*
 * Plays the witch's welcome once the Halloween loading is done, and brings up the event's screens
 * after it. Showed is stored in Prefs, so later visits go straight to ShowHuds. On the first visit
 * the UI is hidden and the object switched on; OnTimelineStop hides it again and restores the UI.
 */
namespace Knockabout.Game;

/// <summary>The witch's welcome, shown on the first visit. Its timeline plays when its object is shown.</summary>
public sealed class HalloweenCutScene_Witch : Component
{
    const string ShowedKey = "HalloweenCutScene_WitchShowed";

    internal ButtonBase btnCutScene = null!;
    internal TimelineDirector timeline = null!;

    public bool Showed
    {
        get => Prefs.GetInt(ShowedKey, 0) == 1;
        set => Prefs.SetInt(ShowedKey, value ? 1 : 0);
    }

    static SceneObject Hud => UIManager.Instant.GetUI<GamePlayUI>().Obj;

    public void OnHalloweenLoadingDone()
    {
        if (Showed)
        {
            ShowHuds();
            return;
        }
        GameManager.Instant.DisableUI();
        Hud.SetActive(false);
        // Saved before the welcome plays, so leaving halfway still counts as seen.
        Showed = true;
        Obj.SetActive(true);
    }

    public void OnTimelineStop(TimelineDirector player)
    {
        Obj.SetActive(false);
        ShowHuds();
        GameManager.Instant.DisplayUI();
    }

    public void SkipBtn()
    {
        FireBaseBridge.Instant.LogEventWithOneParam("Skip_Cut_Scene_Witch");
        // The clean-up is left to OnTimelineStop, which listens to Stopped.
        timeline.Stop();
    }

    protected override void OnStarted()
    {
        GM.Instant.action.OnHalloweenLoadingDone.Add(OnHalloweenLoadingDone);
        timeline.Stopped.Add(OnTimelineStop);
        btnCutScene.onClick.Add(SkipBtn);
        Obj.SetActive(false);
    }

    static void ShowHuds()
    {
        GM.Instant.ui.OpenUI<UI_Halloween_Gameplay>();
        Hud.SetActive(true);
        GM.Instant.action.OnCutsceneActive.Raise(false);
    }
}
