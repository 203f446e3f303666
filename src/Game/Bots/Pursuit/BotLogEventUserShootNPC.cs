/*
 * Whenever the flight node raises ON_BEHAVIOR_ENTER, sends one user_shoot_NPC event with the
 * walker's id and adds one to the HeadShot collection; the subscription is made in OnStarted, so
 * _behaviorRunAway must be set by then.
 */
namespace Knockabout.Game;

/// <summary>Reports a walker's flight from gunfire to the analytics and the collections.</summary>
public class BotLogEventUserShootNPC : ExtendBehaviour
{
    internal Bot_Walking _botWalking = null!;
    internal Behavior_RunAway _behaviorRunAway = null!;

    protected override void OnStarted() => _behaviorRunAway.ON_BEHAVIOR_ENTER.Add(Report);

    void Report(BehaviorBase flight)
    {
        FireBaseBridge.Instant.LogEventWithParameterAsync(
            "user_shoot_NPC",
            new Parameter("NPC_id", _botWalking._iNPC_ID)
        );
        GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.HeadShot, 1);
    }
}
