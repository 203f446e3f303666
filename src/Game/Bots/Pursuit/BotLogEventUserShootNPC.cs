namespace Knockabout.Game;

/// <summary>Reports a walker's flight from gunfire to the analytics and the collections.</summary>
public class BotLogEventUserShootNPC : ExtendBehaviour
{
    internal Bot_Walking _botWalking = null!;
    internal Behavior_RunAway _behaviorRunAway = null!;

    protected override void OnStarted() => _behaviorRunAway.ON_BEHAVIOR_ENTER.Add(Report);

    void Report(BehaviorBase flight)
    {
        FireBaseBridge.Instant.LogEventWithParameter("user_shoot_NPC", new() { ["NPC_id"] = _botWalking._iNPC_ID });
        CollectionManager.Instant.AddCollectionProgress(EItemCollection.HeadShot, 1);
    }
}
