namespace Knockabout.Game;

/// <summary>A harmless bot, ticked by a controller.</summary>
public class PassiveBot : BotBase<PassiveBot>
{
    public new virtual void DoSpecial() { }

    public new virtual void UseSkill() { }

    public new virtual void DoNothing() { }
}

/// <summary>A harmless bot's state that lasts for the bot's count-down.</summary>
public abstract class PassiveBotState : IState<PassiveBot>
{
    public abstract void OnEnter(PassiveBot bot);

    public virtual void OnExecute(PassiveBot bot) => bot.Counter.Execute();

    public void OnExit(PassiveBot bot) { }

    protected static void IdleAfter(PassiveBot bot, float seconds) =>
        bot.Counter.Start(() => bot.ChangeState(new PassiveBotIdleState()), seconds);
}

/// <summary>Runs towards a random point of the area, to rest or to swipe at the air there.</summary>
public class PassiveBotPatrolState : PassiveBotState
{
    const float Duration = 5;
    const int RestPercent = 50;

    public override void OnEnter(PassiveBot bot)
    {
        bot.StartPatrol(Constants.ANIM_RUN);
        IdleAfter(bot, Duration);
    }

    public override void OnExecute(PassiveBot bot)
    {
        if (bot.IsDestination)
            bot.ChangeState(Rng.Chance(RestPercent) ? new PassiveBotIdleState() : new PassiveBotAttackState());
        base.OnExecute(bot);
    }
}

/// <summary>Rests for a few seconds.</summary>
public class PassiveBotIdleState : PassiveBotState
{
    const float Shortest = 3;
    const float Longest = 5;

    public override void OnEnter(PassiveBot bot)
    {
        bot.OnMoveStop(true);
        bot.Counter.Start(() => bot.ChangeState(new PassiveBotPatrolState()), Rng.Range(Shortest, Longest));
    }
}

/// <summary>Swipes at nothing in particular.</summary>
public class PassiveBotAttackState : PassiveBotState
{
    const float Duration = 2;

    public override void OnEnter(PassiveBot bot)
    {
        bot.OnAttack();
        IdleAfter(bot, Duration);
    }
}
