/*
 * Runs a count-down that ends in either OnRevived or OnTimeUp. The button pauses it and shows an
 * ad, and OnAdState then resumes the clock or grants the revive. The countDown tween holds the
 * whole state: running, paused behind an ad, or over.
 */
namespace Knockabout.Game;

/// <summary>Offers a revive for an ad while a count-down runs. The count-down waits behind the ad.</summary>
public abstract class ReviveCountDown : BaseGUI_ScaleAnim
{
    internal float _fTimeOut = 10;
    internal UiImage _imgCircleProgressOut = null!;
    internal UiText _tmpProgress = null!;
    internal ButtonBase _btnRevive = null!;

    Tween? countDown;

    protected abstract string Placement { get; }

    protected bool IsOfferStanding => countDown is { IsActive: true };

    public void OnClickRevive()
    {
        // A paused clock means an ad has already been asked for, so a second press does nothing.
        if (countDown is not { IsPlaying: true })
            return;
        countDown.Pause();
        AdBridge.Instant.ShowAd(AD_TYPE.Reward, 0, OnAdState, true, Placement);
    }

    protected abstract void OnRevived();

    protected abstract void OnTimeUp();

    protected void StopCountDown() => countDown?.Kill();

    protected override void OnCreated()
    {
        base.OnCreated();
        _btnRevive.onClick.Add(OnClickRevive);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        StopCountDown();
        ShowTimeLeft(_fTimeOut);
        countDown = Tween.Value(_fTimeOut, 0, _fTimeOut, ShowTimeLeft).WithEase(Ease.Linear).OnComplete(OnTimeUp);
    }

    void ShowTimeLeft(float seconds)
    {
        // The cast drops the fraction: with a time-out of 10, 7.5 seconds left reads 7 and fills
        // 0.75 of the circle.
        _tmpProgress.Text = $"{(int)seconds}";
        _imgCircleProgressOut.FillAmount = seconds / _fTimeOut;
    }

    void OnAdState(int unit, AdUnitState state)
    {
        if (state is AdUnitState.None or AdUnitState.Closed or AdUnitState.Interupt)
            countDown?.Play();
        // The first Watched kills the count-down, so a repeated report cannot revive twice.
        if (state != AdUnitState.Watched || !IsOfferStanding)
            return;
        StopCountDown();
        OnRevived();
    }
}
