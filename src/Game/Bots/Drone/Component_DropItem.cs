/*
 * Spills the configured pickups at the object's own position, and raises OnDropItem with each
 * pickup that Spill hands to Announce.
 */
namespace Knockabout.Game;

/// <summary>The fish that something leaves behind.</summary>
public sealed class Component_DropItem : ExtendBehaviour
{
    public readonly Signal<SceneObject> OnDropItem = new();

    internal DropItem[] _arrDropItems_Die = [];

    public void DropItems()
    {
        // An empty array is only logged; Spill is still called with it.
        if (_arrDropItems_Die.Length == 0)
            DebugLog("Component_DropItem -> DropItems -> arr Null");
        DropItem.Spill(_arrDropItems_Die, Obj.Position, Announce);
    }

    void Announce(SceneObject pickup)
    {
        OnDropItem.Raise(pickup);
        DebugLog($"Component_DropItem -> DropItems -> spawn : {pickup.Name}");
    }
}
