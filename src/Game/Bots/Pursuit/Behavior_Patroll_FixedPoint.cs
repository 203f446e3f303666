/*
 * Sends the bot along a list of points, one routine for each leg. Patrol walks to the point at the
 * cached index, signals the arrival and, if there are more points, starts itself again for the
 * next. The index outlives an interruption, so a patrol that is entered again heads for the point
 * it was last making for. The dog's version also calls off the alert on entry.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Walks a cycle of points, or to a single one and stays. The walk goes on after the node's exit.</summary>
public class Behavior_Patroll_FixedPoint : BehaviorBase_Sample
{
    internal bool _bTeleToFirstPosOnReset;
    internal float _fSpeedPatrol = 3.5f;
    internal float _fDistanceCondition;
    internal float _fCappingCheckDistance = 1.5f;
    internal SceneObject[] _arrPatrolPoint = [];

    public readonly Signal OnBotCloseToDestination = new();

    int _iCacheCurrentPatrolIndex;
    internal float _fDistance;
    Routine? patrol;

    public SceneObject[] arrPatrolPoint => _arrPatrolPoint;

    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        bot_sample.SetBoolAnimPara(Bot_Sample.sAnimPara_IsDead, false);
        bot_sample.SetAgentStop(false);
        TakeWalkingPace();
        StartNewDestination();
    }

    public override void Reset()
    {
        base.Reset();
        if (_bTeleToFirstPosOnReset && _arrPatrolPoint.Length > 0)
            bot_sample.Obj.Position = _arrPatrolPoint[0].Position;
        TakeWalkingPace();
    }

    public void StartNewDestination() => Restart(ref patrol, Patrol());

    /// <summary>
    /// Accepts an index one past the end, since Patrol wraps it. The walking pace is not set here,
    /// so a caller's own speed stands.
    /// </summary>
    public void ForceGotoPointIndex(int index)
    {
        _iCacheCurrentPatrolIndex = index;
        StartNewDestination();
    }

    void TakeWalkingPace()
    {
        bot_sample.agent.Speed = _fSpeedPatrol;
        bot_sample.SetBoolAnimPara(Bot_Sample.sAnimPara_IsWalking, true);
    }

    IEnumerator Patrol()
    {
        if (_arrPatrolPoint.Length == 0)
            yield break;
        // With three points, the leg after index 2 asks for 3 and goes to 0.
        if (_iCacheCurrentPatrolIndex >= _arrPatrolPoint.Length)
            _iCacheCurrentPatrolIndex = 0;
        var point = _arrPatrolPoint[_iCacheCurrentPatrolIndex];
        var isSent = false;
        bot_sample.Goto(point.Position, () => isSent = true);
        yield return null;
        while ((_fDistance = Vector3.Distance(bot_sample.Obj.Position, point.Position)) > _fDistanceCondition)
            yield return Wait.Seconds(_fCappingCheckDistance);
        // Being near is not enough: the callback given to Goto must have come as well before the
        // arrival counts.
        while (!isSent)
            yield return null;
        OnBotCloseToDestination.Raise();
        // A single point ends the routine here, and the bot stays.
        if (_arrPatrolPoint.Length > 1)
            ForceGotoPointIndex(_iCacheCurrentPatrolIndex + 1);
    }
}

/// <summary>A dog's patrol: going back to it ends the dog alert for everyone.</summary>
public class Behavior_Patrol_FixedPoint_Dog : Behavior_Patroll_FixedPoint
{
    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        HubEvents.OnDogBotAlertActive.Raise(false);
    }
}
