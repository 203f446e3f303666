/*
 * Fades a canvas group up and down for as long as the component is active. OnActivated starts the
 * endless Flicker routine, which waits for one FadeTo after another, and OnDeactivated stops it.
 * The derived class counts its activations in Prefs and pulses only while that count is within its
 * limit.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Makes a pointing hand pulse while it is shown.</summary>
public class HandTutorial : Component
{
    internal CanvasGroup? canvasGroup;
    internal float flickerSpeed = 2;
    internal float minAlpha = .3f;
    internal float maxAlpha = 1;

    public IEnumerator Flicker()
    {
        while (true)
        {
            yield return FadeTo(maxAlpha);
            yield return FadeTo(minAlpha);
        }
    }

    public IEnumerator FadeTo(float targetAlpha)
    {
        float start = canvasGroup!.Alpha;
        // Progress grows by frame time times flickerSpeed, so speed 2 takes about half a second a
        // fade and speed 1 a full second.
        for (float progress = 0; progress < 1; progress += Clock.Delta * flickerSpeed)
        {
            canvasGroup.Alpha = Scalar.Lerp(start, targetAlpha, progress);
            yield return null;
        }
        // The loop ends before progress 1 is drawn, so the exact target is set here.
        canvasGroup.Alpha = targetAlpha;
    }

    protected override void OnActivated()
    {
        if (canvasGroup is not null)
            StartRoutine(Flicker());
    }

    protected override void OnDeactivated() => StopAllRoutines();
}

/// <summary>A slower hand that retires for good after its first showings.</summary>
public sealed class HandTutorialFlicker : HandTutorial
{
    const int disableAfterCount = 6;
    const string enableCallCountKey = "HandTutorialEnableCallCount";

    int enableCallCount;

    public HandTutorialFlicker() => flickerSpeed = 1;

    protected override void OnActivated()
    {
        enableCallCount = Prefs.GetInt(enableCallCountKey, 0) + 1;
        Prefs.SetInt(enableCallCountKey, enableCallCount);
        // Counts 1 to 6 pulse; from the seventh activation on, the object turns itself off.
        if (enableCallCount > disableAfterCount)
            Obj.SetActive(false);
        else
            base.OnActivated();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Prefs.SetInt(enableCallCountKey, enableCallCount);
    }
}
