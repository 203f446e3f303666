namespace Knockabout.Content;

/// <summary>
/// Keeps the marker to which the story returns on the last check-point in town. Entering the story always goes there,
/// so a marker that stood still would undo the saved check-point at every launch.
/// </summary>
sealed class StoryCheckPoint(CheckPointManager checkPoints) : Component
{
    // Until the saved one is known, and when that is on the island, the level says where.
    protected override void OnStarted() => MoveTo(checkPoints.checkPointFollowLevels.Last(row => row.levelStart <= UserData.Ins.level).checkPoint);

    protected override void OnLateFrame()
    {
        if (checkPoints.currentCheckPoint.OrNull() is { } current && IsInTown(current.Position) && current.Position != Obj.Position)
            MoveTo(current);
    }

    static bool IsInTown(Vector3 point) => point.Y > TownMap.SeaLevel && TownMap.Bounds.Contains(point);

    void MoveTo(SceneObject marker) => (Obj.Position, Obj.Rotation) = (marker.Position, marker.Rotation);
}
