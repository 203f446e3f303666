/*
 * Ties the cat's pose and shake to its gun. TriggerShake marks the cat as shooting and, with
 * IsShakeByGun on, starts a routine that jitters the skin. OnStopShoot copies its argument into
 * the flag, while ChangeIdleState clears it and asks for the idle state once the button is
 * released.
 */
using System.Collections;

namespace Knockabout.Game;

public sealed partial class Player
{
    internal bool IsShakeByGun;
    internal float shakeDur = 0.2f;
    internal float magnitude = 0.2f;

    public void OnStopShoot(bool shooting)
    {
        Animate(GetAnimByMoveState);
        IsWeaponShooting = shooting;
    }

    public void ChangeIdleState(bool holding)
    {
        if (holding)
            return;
        IsWeaponShooting = false;
        ChangeToIdle();
    }

    public void TriggerShake(Weapon_Gun gun)
    {
        IsWeaponShooting = true;
        CameraShakeController.Instant.Shake(CameraShakeType.recoil);
        currentSkin?.PlayAnimWhenShot();
        if (IsShakeByGun && Obj.IsActive)
            StartRoutine(ShakeCoroutine(shakeDur, magnitude));
    }

    IEnumerator ShakeCoroutine(float duration, float reach)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            // The offset replaces the last one instead of adding to it, so the skin never strays
            // further than reach.
            currentSkin?.TF.LocalPosition = Rng.InsideSphere * reach;
            yield return null;
        }
        currentSkin?.TF.LocalPosition = Vector3.Zero;
    }
}
