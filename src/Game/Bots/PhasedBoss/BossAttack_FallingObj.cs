namespace Knockabout.Game;

/// <summary>Things that drop from above, at random round the boss or each on the player.</summary>
public sealed class BossAttack_FallingObj : BossAttack
{
    internal Barrage barrage = null!;
    internal float _fYValue;

    public override void Play(Animator animator)
    {
        bossAnimEventCallback.OnAnimCallback_FallingObjStart = OnAnimCallback_FallingObjStart;
        base.Play(animator);
    }

    public void OnAnimCallback_FallingObjStart() =>
        StartRoutine(barrage.Rain(Obj, boss.charTarget!.Obj, _fYValue, OnAttackDone.Raise));
}
