/*
 * Each frame moves the object towards the current point of a path, and on arrival reports that
 * point's index and picks the next. The path is the one set beforehand or one searched for at the
 * start. Points are offsets from the path's object and are read afresh each frame, so the path may
 * move or change underway.
 */
namespace Knockabout.Game;

/// <summary>How a path follower closes in on its next point.</summary>
public enum MoveType
{
    MoveTowards,
    Lerp,
    SLerp,
}

/// <summary>Moves its object from point to point of a path, round and round or back and forth.</summary>
public sealed class MovingFollowPath : Component
{
    const float ArrivalDistance = 0.5f;
    const string NoPath = "This component need path creator for follow!";

    internal PathCreator? _path;
    internal bool _autoGetPathInParent;
    internal MoveType _moveType;
    internal bool _isMoveBackWard;
    internal float _speedMoving;

    int _currentIndex;
    int _moveDir = 1;
    Action<int>? _callBackOnPointReach;

    public List<Vector3> points => _path?.getPoints() ?? [];

    public MovingFollowPath Init(Action<int>? callback)
    {
        (_callBackOnPointReach, _currentIndex, _moveDir) = (callback, 0, 1);
        return this;
    }

    public MovingFollowPath SetMoveType(MoveType moveType)
    {
        _moveType = moveType;
        return this;
    }

    public MovingFollowPath setSpeed(float speed)
    {
        _speedMoving = speed;
        return this;
    }

    protected override void OnStarted()
    {
        _path ??= _autoGetPathInParent ? Obj.GetInParent<PathCreator>() : SceneLoader.FindComponent<PathCreator>();
        if (_path is null)
            Log.Error(NoPath);
    }

    protected override void OnFrame()
    {
        if (!_path.IsAlive())
        {
            Log.Error(NoPath);
            return;
        }
        int count = _path.List_Points.Count;
        if (count == 0)
            return;
        // The list may have shrunk, and going back and forth on a single point leaves the index at
        // -1.
        _currentIndex = Math.Clamp(_currentIndex, 0, count - 1);
        var target = _path.Obj.Position + _path.List_Points[_currentIndex];
        Obj.Position = Approach(Obj.Position, target, _speedMoving * Clock.Delta);
        // Depth along Z is left out, so only the gap in X and Y decides arrival.
        if (((target - Obj.Position) with { Z = 0 }).Length() >= ArrivalDistance)
            return;
        _callBackOnPointReach?.Invoke(_currentIndex);
        Advance(count);
    }

    /// <summary>
    /// The step is a distance for MoveTowards but a share of the remaining way otherwise: speed 2
    /// over 0.02 seconds gives 0.04 units or 4 percent.
    /// </summary>
    Vector3 Approach(Vector3 from, Vector3 to, float step) =>
        _moveType switch
        {
            MoveType.MoveTowards => Vec.MoveTowards(from, to, step),
            MoveType.Lerp => Vector3.Lerp(from, to, Scalar.Clamp01(step)),
            _ => AroundOrigin(from, to, Scalar.Clamp01(step)),
        };

    /// <summary>
    /// With three points, a round trip goes 0, 1, 2, 0; back and forth, index 3 becomes 1 with the
    /// direction reversed, giving 0, 1, 2, 1, 0, 1.
    /// </summary>
    void Advance(int count)
    {
        _currentIndex += _moveDir;
        if (!_isMoveBackWard)
            _currentIndex %= count;
        else if (_currentIndex >= count)
            (_currentIndex, _moveDir) = (count - 2, -1);
        else if (_currentIndex <= 0)
            (_currentIndex, _moveDir) = (0, 1);
    }

    /// <summary>
    /// Turns the direction and blends the length separately: halfway from (2,0,0) to (0,4,0) is 45
    /// degrees round at length 3. Parallel vectors give no axis, so they blend in a straight line.
    /// </summary>
    static Vector3 AroundOrigin(Vector3 from, Vector3 to, float share)
    {
        var axis = Vector3.Cross(from, to).Normalized();
        return axis == Vector3.Zero
            ? Vector3.Lerp(from, to, share)
            : Rot.Around(axis, Vec.Angle(from, to) * share).Rotate(from.Normalized())
                * float.Lerp(from.Length(), to.Length(), share);
    }
}
