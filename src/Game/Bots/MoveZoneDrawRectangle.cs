namespace Knockabout.Game;

/// <summary>The two corner markers of a patrol rectangle, which are not drawn in play.</summary>
public class MoveZoneDrawRectangle : Component
{
    internal SceneObject moveZoneMinPoint = null!;
    internal SceneObject moveZoneMaxPoint = null!;

    /// <summary>Takes the first two children as the corners.</summary>
    public void LoadMoveZone()
    {
        if (Obj.Children.Count < 2)
            Log.Warning($"{Obj.Name} lacks the two child points of a move zone.");
        else
            (moveZoneMinPoint, moveZoneMaxPoint) = (Obj.Children[0], Obj.Children[1]);
    }

    protected override void OnCreated()
    {
        moveZoneMinPoint.OrNull()?.Get<MeshRenderer>()?.Enabled = false;
        moveZoneMaxPoint.OrNull()?.Get<MeshRenderer>()?.Enabled = false;
    }
}
