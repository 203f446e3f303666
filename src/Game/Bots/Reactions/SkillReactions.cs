using System.Collections;

namespace Knockabout.Game;

/// <summary>The reaction to one of the player's skills, whose hits then count twice.</summary>
public abstract class SkillReaction<TSkill> : Behavior_Reaction_Hit_Special
    where TSkill : Component
{
    Routine? reaction;

    public override void ON_TAKE_DMG(OnHitInfo info)
    {
        base.ON_TAKE_DMG(info);
        if (info.objFrom?.Get<TSkill>() == null)
            return;
        bot_sample.killableObj.TakeDmg(info);
        bCondition = true;
    }

    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        Restart(ref reaction, React());
    }

    protected virtual void StartMoving() { }

    IEnumerator React()
    {
        bot_sample.agent.Enabled = false;
        StartMoving();
        bot_sample.PlayAnimation(_sAnimName);
        yield return Wait.Seconds(_animClip.Length);
        bCondition = false;
    }
}

/// <summary>A reaction in which the bot is drawn to the skill and spun round.</summary>
public abstract class WhirlReaction<TSkill> : SkillReaction<TSkill>
    where TSkill : Component
{
    static readonly Vector3 Spin = new(0, 1080, 0);

    /// <summary>The part of the bot that travels to the skill.</summary>
    protected abstract SceneObject Pulled { get; }

    string PullId => $"{Obj.Id}_Behavior_Reaction_hit_S_{typeof(TSkill).Name}1";
    string SpinId => $"{Obj.Id}_Behavior_Reaction_hit_S_{typeof(TSkill).Name}2";

    public override void OnExitBehavior_Logic()
    {
        StopMoving();
        base.OnExitBehavior_Logic();
    }

    protected override void StartMoving()
    {
        StopMoving();
        var halfClip = _animClip.Length / 2;
        if (_objCacheContacter.IsAlive())
            Pulled.TweenMove(_objCacheContacter.Position, halfClip).WithId(PullId);
        bot_sample.objModel.TweenSpin(Spin, halfClip).WithEase(Ease.Linear).WithLoops(Tween.Forever).WithId(SpinId);
    }

    void StopMoving()
    {
        Tween.KillAll(PullId);
        Tween.KillAll(SpinId);
    }
}

/// <summary>Spins on the spot inside the black hole.</summary>
public class Behavior_Reaction_Hit_S_BlackHole : WhirlReaction<BlackHole>
{
    protected override SceneObject Pulled => bot_sample.objModel;
}

/// <summary>Is swung in circles by the tornado.</summary>
public class Behavior_Reaction_Hit_S_Tornado : WhirlReaction<Tornado>
{
    protected override SceneObject Pulled => bot_sample.animator.Obj;
}

/// <summary>Is blown over by a grenade.</summary>
public class Behavior_Reaction_Hit_S_Grenade : SkillReaction<Grenade>;

/// <summary>Hops about in the flame.</summary>
public class Behavior_Reaction_Hit_S_ThrowFlame : SkillReaction<ThrowFlame>;
