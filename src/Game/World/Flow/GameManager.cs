/*
 * Keeps two separate values. The game state changes through ChangeState, which remembers the
 * previous state and tells the listeners; the play mode changes through CurrentState, whose setter
 * raises its own event and updates the drone. WaitForState links the state to the action queue,
 * and OpenHalloween uses both values to take the player into the event.
 */
namespace Knockabout.Game;

/// <summary>Holds what the player is doing (the game state) and where (the play mode).</summary>
public sealed partial class GameManager : CatUtilities.Singleton<GameManager>
{
    public readonly Signal<GameState> OnGameStateChanged = new();

    internal bool isCreativeBuild;
    internal bool isTest;
    internal SkillData skillData = null!;
    internal BadgeData badgeData = null!;
    internal CollectionManager Collection = null!;
    internal SceneObject objLight = null!;
    internal SceneObject objDarkLight = null!;
    internal SceneObject? objDrone;

    StateMode currentState;

    public GameState gameState { get; private set; }
    public GameState previousState { get; private set; }
    public bool IsPopupOpening => UIManager.Instant.IsPopupOpening || GM.Instant.ui.IsPopupOpeningV2;

    public StateMode CurrentState
    {
        get => currentState;
        set
        {
            // Stored before the event, so a listener that reads CurrentState gets the new mode.
            currentState = value;
            GM.Instant.action.OnEStateModeChange.Raise(value);
            SwitchDrone(value);
        }
    }

    public bool IsState(GameState state) => gameState == state;

    public void ChangeState(GameState newState)
    {
        // A repeated state is ignored; otherwise previousState would become the same as gameState
        // and ReturnPreviousState would lead nowhere.
        if (newState != gameState)
        {
            (previousState, gameState) = (gameState, newState);
            OnGameStateChanged.Raise(newState);
        }
        if (newState == GameState.GamePlay)
            Log.Info("GameState.GamePlay");
    }

    /// <summary>
    /// The pair is swapped, so a second call in a row undoes the first.
    /// </summary>
    public void ReturnPreviousState() => ChangeState(previousState);

    /// <summary>A step of the action queue, which it releases once the game is in the desired state.</summary>
    public async Task WaitForState(GameState desired)
    {
        if (gameState != desired)
        {
            var reached = new TaskCompletionSource();
            void OnChanged(GameState state)
            {
                if (state != desired)
                    return;
                // Removed on the first match, because completing the source again on a later visit
                // would throw.
                OnGameStateChanged.Remove(OnChanged);
                reached.SetResult();
            }
            OnGameStateChanged.Add(OnChanged);
            await reached.Task;
        }
        GM.Instant.actionQueue.ActionDone();
    }

    public void OpenHalloween()
    {
        var hub = GM.Instant;
        GameSFXManager.PlayMusicByType(MusicType.Halloween);
        hub.ui.CloseUI<UI_Halloween_Gameplay>(true);
        hub.ui.OpenUI<UI_Halloween_Loading>();
        LevelManager.Instant.TurnOffBaseScreen();
        // CurrentState is assigned only further down, so this still sees the mode the player comes
        // from. A restart within the event needs no second load of its scene.
        if (currentState == StateMode.EventMode)
            ChangeState(GameState.GamePlay);
        else
            SceneLoader.LoadAdditive(Constants.Env_Halloween);
        hub.gameplayMode.eGameplayMode = EGameplayMode.Halloween;
        CurrentState = StateMode.EventMode;
        hub.action.OnPlayHalloween.Raise();
    }

    public void DisplayUI()
    {
        GM.Instant.ui.EnableCanvas();
        UIManager.CanvasGroup.Alpha = 1;
    }

    public void DisableUI()
    {
        GM.Instant.ui.DisableCanvas();
        UIManager.CanvasGroup.Alpha = 0;
    }

    void SwitchDrone(StateMode mode)
    {
        // In story mode the drone stays as it is until the first run is done.
        if (objDrone.OrNull() is not { } drone || (mode == StateMode.StoryMode && !GM_Flow_Tut.IsFirstRunDone))
            return;
        // Hidden on the island, shown elsewhere. Once shown, it is put back to its parent's
        // origin, unrotated and at normal scale.
        drone.SetActive(mode != StateMode.BananaIsland);
        if (drone.IsSelfActive)
            (drone.LocalPosition, drone.LocalRotation, drone.LocalScale) = (
                Vector3.Zero,
                Quaternion.Identity,
                Vector3.One
            );
    }
}
