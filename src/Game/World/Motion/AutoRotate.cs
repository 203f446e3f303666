/*
 * Runs one endless spin tween from activation until deactivation.
 */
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
        // A speed of zero or less has no usable duration, so nothing spins; at 80 degrees a second
        // a full turn takes 360 / 80 = 4.5 seconds.
        if (rotationSpeed > 0)
            rotateTween = Obj.TweenSpin(rotationAxis * 360, 360 / rotationSpeed)
                .WithEase(Ease.Linear)
                .WithLoops(Tween.Forever);
    }

    public void StopAutoRotate() => rotateTween?.Kill();

    protected override void OnActivated() => StartAutoRotate();

    protected override void OnDeactivated() => StopAutoRotate();
}
