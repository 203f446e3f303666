/*
 * Moves the player between the town, the Halloween event and the island behind BaseScreenLoading.
 * Both TurnOnBaseScreenFrom overloads run through ReturnOnce, which allows one return at a time.
 * Each calls StartReturn to open the loading screen and select the story's check-point, waits, and
 * then repositions the cat. GoToBananaIslandByUI needs such a return when it leaves the event;
 * otherwise it just opens the loading screen.
 */
namespace Knockabout.Game;

public sealed partial class LevelManager
{
    const int SettleMs = 1000;

    bool isReturning;

    /// <summary>
    /// The enum member's name is the saved key, so renaming a member would lose its unlock.
    /// </summary>
    public void SetModeUnlocked(StateMode mode) => Prefs.SetInt(mode.ToString(), 1);

    public void GoToBananaIslandByUI()
    {
        FireBaseBridge.Instant.LogEventWithOneParam("banana_mode_play");
        // Subscribed before the loading screen opens, so that its completion is not missed.
        BaseScreenLoading.OnLoadingComplete += () => Events.OnPlayBananaIsland.Raise();
        // Has to be read before CurrentState is overwritten below, as the event's scene must be
        // unloaded when the player comes from there.
        if (GameManager.Instant.CurrentState == StateMode.EventMode)
            CloseModeEvent(StateMode.BananaIsland);
        else
            OpenLoadingScreen(StateMode.BananaIsland);
        GameManager.Instant.CurrentState = StateMode.BananaIsland;
        SetModeUnlocked(StateMode.BananaIsland);
    }

    public void RespawnToStartPlayBananaMode()
    {
        GM.Instant.ui.OpenUI<BaseScreenLoading>();
        GameSFXManager.PlayMusicByType(MusicType.BG);
    }

    public void CloseModeEvent(StateMode loadingTarget)
    {
        GM.Instant.ui.CloseUI<UI_Halloween_Gameplay>(true);
        TurnOnBaseScreenFrom(Constants.Env_Halloween, loadingTarget);
    }

    public void TurnOffBaseScreen()
    {
        DespawnAllObject.Raise();
        env.SetActive(false);
    }

    /// <summary>Returns to the town from a scene that was loaded on top of it.</summary>
    public void TurnOnBaseScreenFrom(string sceneName, StateMode loadingTarget) =>
        ReturnOnce(async () =>
            {
                StartReturn(loadingTarget);
                GM.Instant.gameplayMode.eGameplayMode = EGameplayMode.Normal;
                Screens.CloseUI_Directly<GamePlayUI>();
                player.Obj.SetActive(false);
                env.SetActive(true);
                SceneLoader.Unload(sceneName);
                // The unload takes time, so the scene is polled until it can no longer be found.
                await Until(() => SceneLoader.Find(sceneName) is null);
                await Delay(SettleMs);
                // Keeps the present active scene if the base scene is not loaded.
                SceneLoader.ActiveScene = SceneLoader.Find(Constants.BaseScene) ?? SceneLoader.ActiveScene;
                RepositionPlayerAfterLoss();
                Screens.OpenUI_Immediately<GamePlayUI>();
            })
            .Forget();

    /// <summary>Returns to the story's check-point behind the loading screen. The caller sets the play mode.</summary>
    public void TurnOnBaseScreenFrom(Action? startLoading, Action? endLoading) =>
        ReturnOnce(async () =>
            {
                // Subscribed inside the guarded trip, so a call that is turned away leaves no
                // handlers behind.
                BaseScreenLoading.OnLoadStart += startLoading;
                BaseScreenLoading.OnLoadingComplete += endLoading;
                StartReturn(StateMode.StoryMode);
                await Delay(SettleMs);
                player.currentZone = ZoneArea.General;
                RepositionPlayerAfterLoss();
            })
            .Forget();

    async Task ReturnOnce(Func<Task> trip)
    {
        // A call during a return is dropped, not queued.
        if (isReturning)
            return;
        isReturning = true;
        try
        {
            await trip();
        }
        finally
        {
            // Cleared after a failure too, or no later return could start.
            isReturning = false;
        }
    }

    void StartReturn(StateMode loadingTarget)
    {
        OpenLoadingScreen(loadingTarget);
        CheckPointManager.Instant.SetCurrentCheckPoint(checkPointStoryMode, true);
        GameSFXManager.PlayMusicByType(MusicType.BG);
    }

    static void OpenLoadingScreen(StateMode look) =>
        GM.Instant.ui.GetAndOpenUI<BaseScreenLoading>().UpdateLoadingImage(look);
}
