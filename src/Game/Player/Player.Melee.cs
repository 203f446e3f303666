/*
 * Runs one blow at a time: HandleFire opens the attack area, at once on all fours or after a
 * wind-up on two feet, and a cooldown closes it and returns the cat to idle.
 */
using System.Collections;

namespace Knockabout.Game;

public sealed partial class Player
{
    /// <summary>On two feet the blow lands this long after it starts.</summary>
    const float TwoFootWindUp = 0.3f;

    Routine? coolDown;

    public void HandleFire()
    {
        if (isAttacking || IsDown)
            return;
        GameSFXManager.PlaySFXByType(SFXType.SFX_CatMewAttack2);
        isAttacking = true;
        if (isTwoFoot)
            Schedule(ActiveAttackArea, TwoFootWindUp);
        else
            ActiveAttackArea();
        Animate(Constants.ANIM_ATTACK);
        coolDown = StartRoutine(AttackCooldown());
    }

    public void ActiveAttackArea() => attackArea?.Active();

    /// <summary>
    /// Not an iterator itself, so the stance is read as the blow starts and a later switch does not
    /// alter the wait.
    /// </summary>
    IEnumerator AttackCooldown() =>
        EndAttackAfter(isTwoFoot ? playerSO._attackReloadDurationTwoFoot : playerSO._attackReloadDurationFourFoot);

    IEnumerator EndAttackAfter(float seconds)
    {
        yield return WaitCoroutineUtils.Wait(seconds);
        EndAttack();
    }

    void EndAttack()
    {
        AbandonAttack();
        ChangeToIdle();
    }

    void AbandonAttack()
    {
        StopRoutine(coolDown);
        // Otherwise a blow given up during its wind-up would still open the attack area
        // afterwards.
        CancelScheduled(ActiveAttackArea);
        isAttacking = false;
        attackArea?.Disable();
    }
}
