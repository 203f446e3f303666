/*
 * Sets the speed of a chase by the distance to the player. Entering the chase far away gives the
 * sprint speed and starts the watch; entering it near gives the normal speed and no watch. While
 * the watch is on, a physics step that finds the bot newly near slows it down, and leaving the
 * chase ends the watch.
 */
namespace Knockabout.Game;

/// <summary>Makes a chase that starts far from the player a sprint, until the bot is near.</summary>
public class BehaviorSP_Chase : ExtendBehaviour
{
    internal float _fSupperSpeed = 30;
    internal float _fSpeedNormal = 6;
    internal float _fDistanceCondition = 5;
    internal Behavior_Chase _behavior_Chase = null!;

    bool isWatching;
    bool wasNear;

    internal float _fCurrentDistance { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        _behavior_Chase.ON_BEHAVIOR_ENTER.Add(OnChaseEnter);
        _behavior_Chase.ON_BEHAVIOR_EXIT.Add(_ => isWatching = false);
    }

    protected override void OnPhysicsStep()
    {
        var isNear = MeasureIsNear();
        if (isWatching && isNear && !wasNear)
        {
            DebugLog(" Set Speed Normal ");
            _behavior_Chase.SetSpeed(_fSpeedNormal, true);
        }
        wasNear = isNear;
    }

    void OnChaseEnter(BehaviorBase chase)
    {
        wasNear = MeasureIsNear();
        isWatching = !wasNear;
        DebugLog($" Near : {wasNear} ");
        _behavior_Chase.SetSpeed(wasNear ? _fSpeedNormal : _fSupperSpeed, true);
    }

    bool MeasureIsNear()
    {
        // Without a player the bot counts as far, and the last measured distance stays in
        // _fCurrentDistance.
        if (GM.Instant.cachePlayer.OrNull() is not { } player)
            return false;
        _fCurrentDistance = Vector3.Distance(Obj.Position, player.Obj.Position);
        return _fCurrentDistance <= _fDistanceCondition;
    }
}
