/*
 * Keeps a path as offsets and works out world positions from where the object stands now, so
 * moving the object moves the path.
 */
namespace Knockabout.Game;

/// <summary>A list of points, given from the object's own position.</summary>
public class PathCreator : Component
{
    internal bool isLoop;
    internal List<Vector3> List_Points = [];

    public Vector3 originalTransformPosition { get; private set; }
    public bool originalTransformPositionStatus { get; private set; }

    public List<Vector3> getPoints() => List_Points.ConvertAll(offset => Obj.Position + offset);

    public virtual void Initialization()
    {
        if (List_Points.Count == 0)
            return;
        // Only the first call records the position; later ones put the object back there.
        if (!originalTransformPositionStatus)
            (originalTransformPosition, originalTransformPositionStatus) = (Obj.Position, true);
        Obj.Position = originalTransformPosition;
    }

    protected override void OnStarted() => Initialization();
}
