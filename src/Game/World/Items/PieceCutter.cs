namespace Knockabout.Game;

/// <summary>
/// Cuts the models of the breakable items around its object into their pieces on a spare core, nearest first and one
/// at a time, so that the blow that breaks one finds its pieces ready instead of cutting them in its own frame. Each
/// model keeps its cut for every item that shares it, so only what comes near is cut, not the whole town.
/// </summary>
public sealed class PieceCutter : Component
{
    /// <summary>Past the cat's swing and a tornado's swirl as it sets off; farther cuts, and keeps, what a walk only passes.</summary>
    const float Reach = 6;

    /// <summary>How long it waits to look again once everything in reach is cut.</summary>
    const float RestSeconds = .25f;

    static readonly RunLocal<HashSet<Breakable>> breakables = new(() => []);

    Task? cutting;
    float lookAgain;

    /// <summary>Done when the cut it is making, if any, is done.</summary>
    internal Task Cutting => cutting ?? Task.CompletedTask;

    internal static void Add(Breakable breakable) => breakables.Value.Add(breakable);

    protected override void OnFrame()
    {
        if (cutting is { IsCompleted: false } || Clock.RealTime < lookAgain)
            return;
        if (NearestUncut() is not var (mesh, count))
        {
            lookAgain = Clock.RealTime + RestSeconds;
            return;
        }
        cutting = Task.Run(() => Guard.Invoke(() => Breakable.CutUp(mesh, count)));
    }

    (Mesh Mesh, int Count)? NearestUncut()
    {
        var all = breakables.Value;
        all.RemoveWhere(static breakable => !breakable.IsAlive());
        var here = Obj.Position;
        (Mesh, int)? nearest = null;
        float nearestSquared = Reach * Reach;
        // Distance first: it is the cheapest test, and it rules out nearly all of the town's breakables.
        foreach (var breakable in all)
        {
            float squared = Vector3.DistanceSquared(breakable.Obj.Position, here);
            if (squared >= nearestSquared || !breakable.Obj.IsActive || breakable.Cut is not var (mesh, count))
                continue;
            if (!Breakable.IsCutUp(mesh, count))
                (nearest, nearestSquared) = ((mesh, count), squared);
        }
        return nearest;
    }
}
