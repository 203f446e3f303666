/*
 * Gives the bot's agent its orders to stop, go on and walk. SetAgentStop and Goto each start a
 * routine that waits until the agent stands on the surface, and a newer order of the same kind
 * overtakes one still waiting. PickNewDestinationInRadius finds a random reachable point and
 * passes it to Goto. Waits and searches are capped, so a bot that never reaches the surface does
 * not wait for ever.
 */
using System.Collections;

namespace Knockabout.Game;

public partial class Bot_Sample
{
    internal const int MostFramesOffSurface = 10_000;
    const int MostPointTries = 10_000;

    Routine? pendingStop;
    int latestWalk;

    public Vector3 v3CurrentDestination
    {
        get;
        set
        {
            field = value;
            objDebugDestination?.Position = value;
            DebugLog($"Bot_Base -> v3CurrentDestinationValue -> set : {value}");
        }
    }

    /// <summary>Stops or releases the agent, as soon as it stands on the walkable area. The latest order counts.</summary>
    public void SetAgentStop(bool isStop)
    {
        StopRoutine(pendingStop);
        // On a hidden bot the order is dropped, not kept for later, and the one that was waiting
        // is cancelled too.
        pendingStop = Obj.IsActive ? StartRoutine(StopOnceOnSurface(isStop)) : null;
    }

    public void Goto(Vector3 position, Action? callback = null)
    {
        if (Obj.IsActive)
            StartRoutine(IEGoto(position, callback));
    }

    public void PickNewDestinationInRadius(float radius)
    {
        var point = GetRandomPointOnNavMesh(tfFloorPos.Position, radius);
        // The zero vector means that no point was found; the limit treats anything within 0.00001
        // of the origin as zero.
        if (point.LengthSquared() < 1e-10f)
            return;
        DebugLog($"{Obj.Name} -> PickNewDestination -> {point}");
        v3CurrentDestination = point;
        Goto(point);
    }

    /// <summary>A point that can be walked to from the centre; the zero vector when there is none.</summary>
    public Vector3 GetRandomPointOnNavMesh(Vector3 center, float radius)
    {
        // The tries run without a pause, so a centre with no reachable point costs all 10,000 of
        // them within one call.
        for (var tries = 0; tries < MostPointTries; tries++)
        {
            // Both tests must pass: a spot on the surface that cannot be reached from the centre
            // is thrown away and another is drawn.
            var found =
                Walkable.Sample(center + Rng.InsideSphere.Flat() * radius, out var hit, radius)
                && Walkable.CanReach(center, hit);
            DebugLog($"GetRandomPointOnNavMesh -> hit : {found} / center : {center}");
            if (found)
                return hit.WithY(tfFloorPos.Position.Y);
        }
        DebugLog("GetRandomPointOnNavMesh -> out of try (0)");
        return Vector3.Zero;
    }

    public Vector3 FindNearestNavMeshPosition()
    {
        if (Walkable.Sample(Obj.Position, out var hit))
            return hit;
        DebugLog($"FindNearestNavMeshPosition : {Obj.Position}");
        return Obj.Position;
    }

    public void AgentWarp() => agent.Warp(FindNearestNavMeshPosition());

    IEnumerator StopOnceOnSurface(bool isStop)
    {
        // At 60 frames a second the cap is about 167 seconds, after which the order is given even
        // though the agent is off the surface.
        for (var frame = 0; frame < MostFramesOffSurface && !agent.IsOnSurface; frame++)
            yield return null;
        agent.IsStopped = isStop;
        DebugLog($"Set Agent stop : {isStop}");
    }

    IEnumerator IEGoto(Vector3 position, Action? callback)
    {
        // A walk that is overtaken while it waits for the surface gives way, so that waits do not pile up.
        var walk = ++latestWalk;
        for (var frame = 0; walk == latestWalk && !agent.IsOnSurface; frame++)
        {
            if (frame == MostFramesOffSurface)
            {
                DebugLog("IEGoto -> No NavMesh Found");
                // After the full wait the bot is moved to the origin, and the walk is still
                // ordered from there.
                Obj.Position = Vector3.Zero;
                break;
            }
            yield return null;
        }
        if (walk == latestWalk)
        {
            agent.SetDestination(position);
            v3CurrentDestination = position;
        }
        yield return null;
        // Runs a frame after the order and not on arrival, and also for a walk that was overtaken
        // and gave no order.
        callback?.Invoke();
    }
}
