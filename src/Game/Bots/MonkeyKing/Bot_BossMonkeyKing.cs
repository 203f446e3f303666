using System.Collections;

namespace Knockabout.Game;

/// <summary>The monkey king. He moves only by leaping, and is made whole whenever the room is ready for a fight.</summary>
public sealed class Bot_BossMonkeyKing : Bot_Sample
{
    public void OnEBossSceneStateChange(EBossSceneState from, EBossSceneState to)
    {
        if (to == EBossSceneState.ReadyToPlay)
            ResetBot();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        GM.Instant.action.OnEBossSceneStateChange.Add(OnEBossSceneStateChange);
        StartRoutine(TargetThePlayer());
    }

    IEnumerator TargetThePlayer()
    {
        yield return Wait.Until(() => GM.Instant.cachePlayer.IsAlive());
        objCacheCurrentTarget = GM.Instant.cachePlayer!.Obj;
        agent.Enabled = false;
    }
}

/// <summary>His fall, which ends the fight and leaves his body in the way.</summary>
public sealed class Behavior_BossMonkeyDie : Behavior_Die
{
    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        HubEvents.OnBossDie.Raise(bot_sample.Obj);
        SetPartsSolid(true);
    }

    public override void OnExitBehavior_Logic()
    {
        base.OnExitBehavior_Logic();
        SetPartsSolid(false);
    }

    /// <summary>The room brings him back. A timer of his own could run out in the middle of the next fight.</summary>
    public override void OnDelayDone() { }

    void SetPartsSolid(bool isSolid)
    {
        foreach (var part in bot_sample.killableObj.arrDamageContactElement)
            part.col.IsTrigger = !isSolid;
    }
}
