namespace Knockabout.Game;

/// <summary>Offers a revive for an ad while a count-down runs; without one the cat goes home.</summary>
public sealed class UI_Halloween_Revive : BaseGUI_ScaleAnim
{
    internal float _fTimeOut = 10;
    internal float _fDelayNoThanks = 2;
    internal UiImage _imgCircleProgressOut = null!;
    internal UiText _tmpProgress = null!;
    internal ButtonBase _btnRevive = null!;
    internal ButtonBase _btnNoThanks = null!;

    /// <summary>Active for as long as the offer stands.</summary>
    Tween? countDown;

    public void OnClickRevive()
    {
        if (countDown is not { IsPlaying: true })
            return;
        countDown.Pause();
        AdBridge.Instant.ShowAd(AD_TYPE.Reward, 0, OnAdState, true, "rv_halloween_revive");
    }

    public void OnClickNoThanks()
    {
        if (countDown is { IsActive: true })
            OnLose();
    }

    public void OnLose()
    {
        countDown?.Kill();
        FireBaseBridge.Instant.LogEventWithOneParam("halloween_lose");
        LevelManager.Instant.TurnOnBaseScreenFrom(Constants.Env_Halloween, StateMode.StoryMode);
        GM.Instant.ui.CloseUI<UI_Halloween_Revive>(true);
        GameManager.Instant.CurrentState = StateMode.StoryMode;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _btnRevive.onClick.Add(OnClickRevive);
        _btnNoThanks.onClick.Add(OnClickNoThanks);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        _btnNoThanks.SetActive(false);
        Tween.Delay(_fDelayNoThanks, () => _btnNoThanks.SetActive(true));
        countDown?.Kill();
        ShowTimeLeft(_fTimeOut);
        countDown = Tween.Value(_fTimeOut, 0, _fTimeOut, ShowTimeLeft).WithEase(Ease.Linear).OnComplete(OnLose);
    }

    void ShowTimeLeft(float seconds)
    {
        _tmpProgress.Text = $"{(int)seconds}";
        _imgCircleProgressOut.FillAmount = seconds / _fTimeOut;
    }

    void OnAdState(int unit, AdUnitState state)
    {
        if (state is AdUnitState.None or AdUnitState.Closed or AdUnitState.Interupt)
            countDown?.Play();
        if (state != AdUnitState.Watched || countDown is not { IsActive: true })
            return;
        FireBaseBridge.Instant.LogEventWithOneParam("halloween_revive");
        countDown.Kill();
        GM.Instant.ui.CloseUI<UI_Halloween_Revive>(true);
        GM.Instant.action.OnPlayerClickRevive.Raise();
    }
}
