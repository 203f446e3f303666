/*
 * Keeps a HUD button in step with the boss room by listening to the shared game events. OnStarted
 * subscribes and sets the first state, and the handlers then adjust visibility, countdown text and
 * animation. A click opens the mode screen with the island chosen, but only when the boss is ready
 * and not cooling down.
 */
namespace Knockabout.Game;

/// <summary>The HUD button that leads to the boss island, and counts down while the boss rests.</summary>
public sealed class UI_Ele_Btn_BossCD : Component
{
    internal UiButton _btn = null!;
    internal UiText _txtBossCD = null!;
    internal TweenAnimation _tweenAnimation = null!;

    static SceneManager_Boss Room => SceneManager_Boss.Instant;

    /// <summary>
    /// The cast comes before the division, so fractions are dropped: 125.9 gives 125, shown as
    /// 02:05.
    /// </summary>
    public static string MinutesAndSeconds(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public void OnClickBtn()
    {
        if (Room.eCurrentBossState == EBossSceneState.ReadyToPlay && !Room.IsCoolDown)
            UIManager.Instant.OpenUI_Immediately<SelectModePopup>().ForceModeChoice(StateMode.BananaIsland);
    }

    protected override void OnStarted()
    {
        _btn.Clicked.Add(OnClickBtn);
        var events = GM.Instant.action;
        events.OnPlayerLevelUpTo.Add(OnPlayerLevelUpTo);
        events.OnBossCountingDownTo.Add(OnBossCountingDownTo);
        events.OnEBossSceneStateChange.Add(OnEBossSceneStateChange);
        events.OnEStateModeChange.Add(OnEStateModeChange);
        // The events report only changes, so the present state is read once here.
        _txtBossCD.Obj.SetActive(Room.IsCoolDown);
        _btn.Obj.SetActive(Room.IsModeUnlocked);
    }

    void OnPlayerLevelUpTo(int level)
    {
        // Only ever shows the button; a level below the limit leaves it alone.
        if (level >= Room._iLevelUnlock)
            _btn.Obj.SetActive(true);
    }

    /// <summary>
    /// Hidden on the island itself, and elsewhere until the mode is unlocked.
    /// </summary>
    void OnEStateModeChange(StateMode mode) =>
        _btn.Obj.SetActive(mode != StateMode.BananaIsland && Room.IsModeUnlocked);

    void OnBossCountingDownTo(float seconds)
    {
        // The countdown is over: the text is emptied and the animation that was paused during it
        // plays again.
        if (seconds <= 0)
        {
            _txtBossCD.Text = "";
            _tweenAnimation.Play();
            return;
        }
        if (_btn.Obj.IsSelfActive)
            _txtBossCD.Obj.SetActive(true);
        _tweenAnimation.Pause();
        _txtBossCD.Text = MinutesAndSeconds(seconds);
    }

    void OnEBossSceneStateChange(EBossSceneState from, EBossSceneState to)
    {
        if (to == EBossSceneState.Prepare)
            _tweenAnimation.Pause();
    }
}
