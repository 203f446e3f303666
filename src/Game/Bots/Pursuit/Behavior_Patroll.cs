/*
 * Keeps the bot walking between random points. Entry starts Wander, which picks a destination and
 * looks at intervals whether the bot is near enough to pick another.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Wanders from one random point to the next. The walk goes on after the node's exit.</summary>
public class Behavior_Patroll : BehaviorBase_Sample
{
    internal float _fPatrollRadius = 10;
    internal float _fDistanceCondition = 1;
    internal float _fCappingCheckDistance = .5f;

    Routine? patrol;

    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        StartNewDestination();
    }

    public void StartNewDestination() => Restart(ref patrol, Wander());

    IEnumerator Wander()
    {
        while (true)
        {
            bot_sample.PickNewDestinationInRadius(_fPatrollRadius);
            // Without this pause, destinations already within reach would keep the outer loop
            // spinning inside a single frame.
            yield return null;
            while (Vector3.Distance(bot_sample.Obj.Position, bot_sample.v3CurrentDestination) > _fDistanceCondition)
                yield return Wait.Seconds(_fCappingCheckDistance);
        }
    }
}
