using System.Collections;

namespace Knockabout.Game;

/// <summary>Spins its object while it is shown.</summary>
public sealed class AutoRotate : Component
{
    internal float rotationSpeed = 80;
    internal Vector3 rotationAxis = Vector3.UnitZ;

    Tween? rotateTween;

    public void StartAutoRotate()
    {
        StopAutoRotate();
        if (rotationSpeed > 0)
            rotateTween = Obj.TweenSpin(rotationAxis * 360, 360 / rotationSpeed)
                .WithEase(Ease.Linear)
                .WithLoops(Tween.Forever);
    }

    public void StopAutoRotate() => rotateTween?.Kill();

    protected override void OnActivated() => StartAutoRotate();

    protected override void OnDeactivated() => StopAutoRotate();
}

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

/// <summary>Keeps its object turned to the main camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Obj.LookAt(camera.Obj.Position);
    }
}
