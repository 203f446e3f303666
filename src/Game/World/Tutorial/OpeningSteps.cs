/*
 * Holds the two steps that lead into the first-run tutorial. Tut_CutScene hides the player and the
 * ship, plays its scene and completes when that ends, while Tut_TurnOffLoadingScene only clears
 * the screen and completes within TurnOnTut.
 */
namespace Knockabout.Game;

/// <summary>Plays the opening cut-scene.</summary>
public sealed class Tut_CutScene : Tut_Base
{
    internal Template<CutScene> _cutSceneTutorial = null!;

    public override void TurnOnTut()
    {
        ShowScreenParts(TutorialStage.CutScene);
        DimLights(false);
        _cacheGroupCineCam?.SetActive(false);
        ShowCast(false);
        GM.Instant.ui.CloseUI<BaseScreenLoading>(true);
        CutSceneStage.Play(_cutSceneTutorial, null, OnCutSceneEnd);
    }

    /// <summary>
    /// The cast returns here and not in OnCutSceneEnd, so it also reappears when the sequencer
    /// passes over this step.
    /// </summary>
    public override void TurnOffTut() => ShowCast(true);

    void OnCutSceneEnd()
    {
        FireBaseBridge.Instant.LogEventWithOneParam("user_end_first_cutscene");
        Complete();
    }

    void ShowCast(bool isShown)
    {
        _cacheSpaceShip?.Obj.SetActive(isShown);
        _cachePlayer?.Obj.SetActive(isShown);
    }
}

/// <summary>Takes the loading screen away, should there have been no opening cut-scene to do it.</summary>
public sealed class Tut_TurnOffLoadingScene : Tut_Base
{
    public override void TurnOnTut()
    {
        ShowScreenParts(TutorialStage.TurnOffLoadingScene);
        DimLights(false);
        _cacheGroupCineCam?.SetActive(false);
        GM.Instant.ui.CloseUI<BaseScreenLoading>(true);
        Complete();
    }
}
