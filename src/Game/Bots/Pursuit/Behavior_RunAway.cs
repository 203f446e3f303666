/*
 * Makes the bot flee when a pistol or Ak hits it. Entry clears the conditions of the listed
 * behaviours, sets the running speed and borrows the patrol node's walk, sending it first to the
 * point farthest from the player; the patrol's cycle goes on from there. When the aim moves to
 * something else, a delay starts that ends the flight.
 */
namespace Knockabout.Game;

/// <summary>Flees from gunfire along the patrol's points, until a while after the aim has left the bot.</summary>
public class Behavior_RunAway : BehaviorBase_Sample
{
    internal float _fRunSpeed;
    internal int _iRunMaxTime;
    internal Template<AudioSourceController>? _sfx_Run_Fear;
    internal Behavior_Patroll_FixedPoint _behavior_Patrol_FixedPoint = null!;
    internal BehaviorBase[] _arrBehaviorNeedReset = [];

    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        SetConditions(_arrBehaviorNeedReset, false);
        bot_sample.SetAgentStop(false);
        bot_sample.SetBoolAnimPara(Bot_Sample.sAnimPara_IsWalking, true);
        bot_sample.agent.Speed = _fRunSpeed;
        _behavior_Patrol_FixedPoint.ForceGotoPointIndex(GetPatrolMostFarPointIndex());
        CarrySound(_sfx_Run_Fear);
    }

    /// <summary>
    /// The delay has a fixed key and is restarted by each call, so the time counts from the latest
    /// change of aim.
    /// </summary>
    public void DelayStopRun() => RestartDelay("RunAwayCountDown", _iRunMaxTime, () => bCondition = false);

    /// <summary>
    /// Compares straight distances to the player. Only a greater one wins, so distances of 4, 9 and
    /// 9 give index 1. An empty list gives 0, which Patrol accepts and ends on.
    /// </summary>
    public int GetPatrolMostFarPointIndex()
    {
        var points = _behavior_Patrol_FixedPoint.arrPatrolPoint;
        var player = ThePlayer.Obj.Position;
        var farthest = 0;
        for (var i = 1; i < points.Length; i++)
            if (Vector3.Distance(points[i].Position, player) > Vector3.Distance(points[farthest].Position, player))
                farthest = i;
        DebugLog($"Behavior_RunAway -> GetPatrolMostFarPointIndex : {farthest}");
        return farthest;
    }

    protected override void OnStarted() => bot_sample.OnTakeDmg.Add(OnTakeDmg);

    protected override void OnActivated() => HubEvents.OnAimAssisChange.Add(OnAimAssisChange);

    /// <summary>
    /// Goes through Existing, because the manager may already be gone when the bot is deactivated.
    /// </summary>
    protected override void OnDeactivated() => GM.Existing?.action.OnAimAssisChange.Remove(OnAimAssisChange);

    void OnTakeDmg(OnHitInfo info)
    {
        if (info.weaponType is WeaponType.Pistol or WeaponType.Ak)
            bCondition = true;
    }

    void OnAimAssisChange(SceneObject? from, SceneObject? to)
    {
        if (to != bot_sample.Obj && bCondition)
            DelayStopRun();
    }
}

/// <summary>A dog's flight, which also ends when the dog goes into hiding.</summary>
public class Behavior_RunAwayDog : Behavior_RunAway
{
    internal Behavior_IdleDissapear _behaviorIdleDissapear = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _behaviorIdleDissapear.ON_CONDITION_VALUE_CHANGE.Add(OnHidingChange);
    }

    void OnHidingChange(BehaviorBase hiding, bool isWanted)
    {
        if (isWanted)
            bCondition = false;
    }
}
