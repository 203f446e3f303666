namespace Knockabout.Game;

/// <summary>The rectangle of ground that a bot patrols, and the place where it rests.</summary>
public class MoveZone : MoveZoneDrawRectangle
{
    internal SceneObject? sitPoint;

    public SceneObject? SitPoint => sitPoint;

    /// <summary>A random walkable point, at the height of the ground.</summary>
    public Vector3 RandomPoint() => WalkablePoint(moveZoneMinPoint.Position, moveZoneMaxPoint.Position, 0);

    /// <summary>A random walkable point, at the given height.</summary>
    public virtual Vector3 GetRandomPointInZone(float yPosition) =>
        WalkablePoint(moveZoneMinPoint.Position, moveZoneMaxPoint.Position, yPosition).WithY(yPosition);

    internal static Vector3 WalkablePoint(Vector3 min, Vector3 max, float height)
    {
        var point = new Vector3(Rng.Range(min.X, max.X), height, Rng.Range(min.Z, max.Z));
        return Walkable.Sample(point, out var hit) ? hit : point;
    }
}
