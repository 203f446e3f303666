/*
 * Plays a timed bar: a tween runs from 0 to 100 over _fDuration seconds and feeds ShowProgress,
 * then OnLoaded announces the end and closes the screen. Raising OnHalloweenLoadingStart at the
 * beginning sets the gameplay overlay's points back to 0.
 */
namespace Knockabout.Game;

/// <summary>The loading screen of the event.</summary>
public sealed class UI_Halloween_Loading : Component
{
    internal float _fDuration = 3;
    internal UiSlider _sliderProgress = null!;
    internal UiText _tmpProgress = null!;

    protected override void OnActivated()
    {
        FireBaseBridge.Instant.LogEventWithOneParam("halloween_log");
        GM.Instant.action.OnHalloweenLoadingStart.Raise();
        ShowProgress(0);
        Tween.KillAll(this);
        Tween.Value(0f, 100f, _fDuration, ShowProgress).OnComplete(OnLoaded);
    }

    void ShowProgress(float percent)
    {
        // The slider gets the percentage itself, not a share of 1, so its range has to run to 100.
        _sliderProgress.Value = percent;
        _tmpProgress.Text = $"{(int)percent}%";
    }

    void OnLoaded()
    {
        // The full bar is still shown.
        Memory.PackWhileLoading();
        FireBaseBridge.Instant.LogEventWithOneParam("halloween_success");
        GM.Instant.action.OnHalloweenLoadingDone.Raise();
        GM.Instant.ui.CloseUI<UI_Halloween_Loading>(true);
    }
}
