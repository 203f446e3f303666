using System.Collections;

namespace Knockabout.Game;

/// <summary>Shows a piece of the interface, blinks it a few times and hides it again.</summary>
public sealed class BlinkAndDisappear : Component
{
    internal float blinkDuration = 0.2f;
    internal int blinkCount = 3;
    internal float disappearDelay = 0.5f;
    internal CanvasGroup canvasGroup = null!;

    public void OnInit()
    {
        Obj.SetActive(true);
        StopAllRoutines();
        StartRoutine(Blink());
    }

    // Hidden with its screen, it would come back stuck in mid-blink.
    protected override void OnDeactivated() => Obj.SetActive(false);

    IEnumerator Blink()
    {
        for (int i = 0; i < 2 * blinkCount; i++)
        {
            canvasGroup.Alpha = i % 2;
            yield return Wait.Seconds(blinkDuration);
        }
        yield return Wait.Seconds(disappearDelay);
        Obj.SetActive(false);
    }
}
