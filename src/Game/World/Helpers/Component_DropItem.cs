/*
 * Spawns currency fish from the pool at the object's position, taking prefab and amount from the
 * entries of _arrDropItems_Die, and raises OnDropItem for each fish once its jump has been
 * started.
 */
namespace Knockabout.Game;

/// <summary>The fish that something leaves behind.</summary>
public sealed class Component_DropItem : ExtendBehaviour
{
    public readonly Signal<SceneObject> OnDropItem = new();

    internal DropItem[] _arrDropItems_Die = [];

    public void DropItems()
    {
        // An empty array is only logged; the loop below then has nothing to do.
        if (_arrDropItems_Die.Length == 0)
            DebugLog("Component_DropItem -> DropItems -> arr Null");
        foreach (var drop in _arrDropItems_Die)
            for (int dropped = 0; dropped < drop.GetAmount(); dropped++)
            {
                var fish = GM.Instant.pool.SpawnObject<ItemCurrency>(drop.prefabObj, Obj.Position);
                fish.RandomJump();
                OnDropItem.Raise(fish.Obj);
                DebugLog($"Component_DropItem -> DropItems -> spawn : {fish.Obj.Name}");
            }
    }
}
