using Knockabout.Game;

namespace Knockabout.Playtest;

internal sealed partial class Autopilot
{
    UI_Ele_BtnShoot? trigger;

    /// <summary>Holds the keys that turn the cross-hair towards a point, or lets them go; true when it is about there.</summary>
    public bool Aim(Vector3? point)
    {
        const float Steady = 2;
        const float OnTarget = 8;
        var (origin, direction) = Camera.Main!.ViewportPointToRay(AimAssis.AimPoint);
        Vector3 now = Rot.Look(direction).ToEuler(),
            wanted = point is null ? now : Rot.Look(point.Value - origin).ToEuler();
        float down = Scalar.DeltaAngle(now.X, wanted.X),
            right = Scalar.DeltaAngle(now.Y, wanted.Y);
        game.Hold(Key.Right, right > Steady);
        game.Hold(Key.Left, right < -Steady);
        game.Hold(Key.Down, down > Steady);
        game.Hold(Key.Up, down < -Steady);
        return MathF.Abs(right) + MathF.Abs(down) < OnTarget;
    }

    /// <summary>One press of the shoot button starts the fire, and the next stops it.</summary>
    public void Fire(bool isWanted)
    {
        const int FramesBetweenPresses = 15;
        trigger = trigger.OrNull() ?? SceneLoader.FindComponent<UI_Ele_BtnShoot>();
        if (trigger is { IsActive: true } && trigger.autoShot != isWanted && Clock.Frame % FramesBetweenPresses == 0)
            game.Input.Tap(Key.J);
    }
}
