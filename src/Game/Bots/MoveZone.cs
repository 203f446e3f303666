namespace Knockabout.Game;

/// <summary>The rectangle of ground that a bot patrols, and the place where it rests.</summary>
public class MoveZone : Component
{
    internal SceneObject moveZoneMinPoint = null!;
    internal SceneObject moveZoneMaxPoint = null!;
    internal SceneObject? sitPoint;

    public SceneObject? SitPoint => sitPoint;

    /// <summary>A random walkable point, at the height of the ground.</summary>
    public Vector3 RandomPoint() => WalkablePoint(moveZoneMinPoint.Position, moveZoneMaxPoint.Position, 0);

    /// <summary>A random walkable point, at the given height.</summary>
    public virtual Vector3 GetRandomPointInZone(float yPosition) =>
        WalkablePoint(moveZoneMinPoint.Position, moveZoneMaxPoint.Position, yPosition).WithY(yPosition);

    /// <summary>Takes the first two children as the corners.</summary>
    public void LoadMoveZone()
    {
        if (Obj.Children.Count < 2)
            Log.Warning($"MoveZone [{Obj.Name}] needs two children as its corners");
        else
            (moveZoneMinPoint, moveZoneMaxPoint) = (Obj.Children[0], Obj.Children[1]);
    }

    internal static Vector3 WalkablePoint(Vector3 min, Vector3 max, float height)
    {
        var point = new Vector3(Rng.Range(min.X, max.X), height, Rng.Range(min.Z, max.Z));
        return Walkable.Sample(point, out var hit) ? hit : point;
    }

    protected override void OnCreated()
    {
        moveZoneMinPoint.Get<MeshRenderer>()?.Enabled = false;
        moveZoneMaxPoint.Get<MeshRenderer>()?.Enabled = false;
    }
}
