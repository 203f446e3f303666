namespace Knockabout.Game;

/// <summary>A flag that every hit raises and that stays up until another node clears it.</summary>
public class Behavior_Reaction_Hit : BehaviorBase
{
    Bot_Sample? _bot_sample;

    public override void OnEnterBehavior_Logic() { }

    protected override void OnStarted()
    {
        _bot_sample = behaviorRoot.Obj.GetInParent<Bot_Sample>();
        _bot_sample?.OnTakeDmg.Add(_ => bCondition = true);
    }
}

/// <summary>Remembers where the last hit came from.</summary>
public class Behavior_Reaction_Hit_Normal : BehaviorBase_Sample
{
    protected SceneObject? _objCacheContacter;

    public virtual void ON_TAKE_DMG(OnHitInfo info)
    {
        _objCacheContacter = info.objFrom;
        DebugLog($"{Obj.Name} -> Behavior_Reaction_Hit_Normal -> On_CONTACT: {info.objFrom?.Name}");
    }

    protected override void OnStarted() => bot_sample.OnTakeDmg.Add(ON_TAKE_DMG);
}

/// <summary>A reaction that takes the bot off its feet for the length of a clip.</summary>
public class Behavior_Reaction_Hit_Special : Behavior_Reaction_Hit_Normal
{
    internal AnimationClip _animClip = null!;
    internal string _sAnimName = "";

    public override void OnExitBehavior_Logic()
    {
        base.OnExitBehavior_Logic();
        bot_sample.Obj.SetParent(null);
        bot_sample.ResetAfterReactionSpecialItem();
    }
}
