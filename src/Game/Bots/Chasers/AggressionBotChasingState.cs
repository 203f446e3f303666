namespace Knockabout.Game;

/// <summary>Runs after the player until the catch, the end of the chase time or the edge of the zone.</summary>
public class AggressionBotChasingState : AggressionBotState
{
    /// <summary>Whether leaving this state now would be an escape for the player.</summary>
    internal bool isChasing;

    public override void OnEnter(AggressionBot bot)
    {
        bot.lastTimeFindPlayer = 0;
        bot.SetUpChasingState();
        PatrolAfter(bot, bot.botDataSO.chaseTime);
        isChasing = true;
        LevelManager.Instant.UpdatePlayerBeingChasedCollection(true);
    }

    public override void OnExecute(AggressionBot bot)
    {
        if (!bot.CanChasingInZone)
        {
            bot.OnPlayerReviveHandle();
            return;
        }
        bot.SetDestination(bot.target!.Obj.Position, Constants.ANIM_RUN);
        if (bot.IsTargetInRange())
        {
            isChasing = false;
            bot.ChangeState(new AggressionBotAttackState());
        }
        base.OnExecute(bot);
    }

    public override void OnExit(AggressionBot bot)
    {
        bot.ResetLastPlayChasingSound();
        bot.UpdateNormalSpeed();
        if (!isChasing)
            return;
        LevelManager.Instant.UpdatePlayerBeingChasedCollection(false);
        if (bot is DogPolice)
            GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Run_Now, 1);
        isChasing = false;
    }
}
