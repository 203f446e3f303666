/*
 * Offers a revive while the countdown inherited from ReviveCountDown runs, and ends in one of two
 * ways. OnRevived closes the offer and raises OnPlayerClickRevive, on which the gameplay overlay
 * opens again with its points kept. Declining or running out of time goes through OnLose, which
 * returns the game to story mode.
 */
namespace Knockabout.Game;

/// <summary>The event's revive offer. Without a revive the cat goes home.</summary>
public sealed class UI_Halloween_Revive : ReviveCountDown
{
    internal float _fDelayNoThanks = 2;
    internal ButtonBase _btnNoThanks = null!;

    protected override string Placement => "rv_halloween_revive";

    public void OnClickNoThanks()
    {
        // A click that comes once the offer no longer stands must not send the player home.
        if (IsOfferStanding)
            OnLose();
    }

    public void OnLose()
    {
        // Stopped first, so that OnTimeUp does not bring a second loss while the screens change.
        StopCountDown();
        FireBaseBridge.Instant.LogEventWithOneParam("halloween_lose");
        LevelManager.Instant.TurnOnBaseScreenFrom(Constants.Env_Halloween, StateMode.StoryMode);
        GM.Instant.ui.CloseUI<UI_Halloween_Revive>(true);
        GameManager.Instant.CurrentState = StateMode.StoryMode;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _btnNoThanks.onClick.Add(OnClickNoThanks);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        _btnNoThanks.SetActive(false);
        Tween.Delay(_fDelayNoThanks, () => _btnNoThanks.SetActive(true));
    }

    protected override void OnRevived()
    {
        FireBaseBridge.Instant.LogEventWithOneParam("halloween_revive");
        GM.Instant.ui.CloseUI<UI_Halloween_Revive>(true);
        GM.Instant.action.OnPlayerClickRevive.Raise();
    }

    protected override void OnTimeUp() => OnLose();
}
