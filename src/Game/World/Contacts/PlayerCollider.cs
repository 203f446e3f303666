namespace Knockabout.Game;

/// <summary>Marks the cat's own colliders, and notes when it is inside the police station.</summary>
public sealed class PlayerCollider : Component
{
    protected override void OnZoneEntered(Collider other) => Note(other, true);

    protected override void OnZoneExited(Collider other) => Note(other, false);

    // A cat that is carried off leaves without the trigger noticing, and no chaser would ever find it again.
    protected override void OnDeactivated() => Player.IsInsidePolice = false;

    static void Note(Collider volume, bool isInside)
    {
        if (volume.Obj.Tag == Constants.TAG_InsidePolice)
            Player.IsInsidePolice = isInside;
    }
}
