namespace Knockabout.Game;

/// <summary>A chaser's state that lasts for the bot's count-down.</summary>
public abstract class AggressionBotState : IState<AggressionBot>
{
    public abstract void OnEnter(AggressionBot bot);

    public virtual void OnExecute(AggressionBot bot) => bot.Counter.Execute();

    public virtual void OnExit(AggressionBot bot) { }

    protected static void PatrolAfter(AggressionBot bot, float seconds) =>
        bot.Counter.Start(() => bot.ChangeState(new AggressionBotPatrolState()), seconds);
}

/// <summary>Walks towards a random point of the bot's area.</summary>
public class AggressionBotPatrolState : AggressionBotState
{
    const float Duration = 5;

    public override void OnEnter(AggressionBot bot)
    {
        bot.StartPatrol(Constants.ANIM_WALK);
        bot.Counter.Start(() => bot.ChangeState(new AggressionBotIdleState()), Duration);
    }

    public override void OnExecute(AggressionBot bot)
    {
        if (bot.IsDestination)
            bot.ChangeState(new AggressionBotIdleState());
        base.OnExecute(bot);
    }
}

/// <summary>Stands about between two walks.</summary>
public class AggressionBotIdleState : AggressionBotState
{
    const float Duration = 4.5f;

    public override void OnEnter(AggressionBot bot)
    {
        bot.OnMoveStop(true);
        PatrolAfter(bot, Duration);
    }
}

/// <summary>Goes to the area's resting place and sits there.</summary>
public class AggressionBotSitState : AggressionBotState
{
    public override void OnEnter(AggressionBot bot)
    {
        bot.lastSitTime = 0;
        bot.UpdateSitPosition();
        bot.SetDestination(bot.Destination, Constants.ANIM_WALK);
        PatrolAfter(bot, bot.botDataSO.sitTime);
    }

    public override void OnExecute(AggressionBot bot)
    {
        if (bot.IsDestination)
        {
            bot.ChangeAnim(Constants.ANIM_SIT);
            bot.UpdateSitRotation();
        }
        base.OnExecute(bot);
    }
}

/// <summary>Reels from a bullet.</summary>
public class AggressionBotHitBulletState : AggressionBotState
{
    const float Duration = 1;

    public override void OnEnter(AggressionBot bot)
    {
        bot.OnMoveStop(false);
        PatrolAfter(bot, Duration);
    }
}

/// <summary>The catch. The count-down of the chase runs on through it.</summary>
public class AggressionBotAttackState : AggressionBotState
{
    public override void OnEnter(AggressionBot bot) => bot.OnAttack();

    public override void OnExit(AggressionBot bot) => bot.DisableBotSign();
}
