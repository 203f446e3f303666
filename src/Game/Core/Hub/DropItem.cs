namespace Knockabout.Game;

/// <summary>One line of an item's or a bot's drop list.</summary>
public struct DropItem
{
    public bool bRandomAmount;
    public int iAmount;
    public int iAmount_Min;

    /// <summary>Never reached: the maximum is excluded.</summary>
    public int iAmount_Max;
    public Template prefabObj;

    public readonly int GetAmount() => bRandomAmount ? Rng.Range(iAmount_Min, iAmount_Max) : iAmount;

    /// <summary>Makes the pickups of a whole list leap from a point. A random amount is drawn anew before each one.</summary>
    public static void Spill(DropItem[] drops, Vector3 from, Action<SceneObject> onDropped)
    {
        foreach (var drop in drops)
            for (int dropped = 0; dropped < drop.GetAmount(); dropped++)
            {
                var pickup = GM.Instant.pool.SpawnObject<ItemCurrency>(drop.prefabObj, from);
                pickup.RandomJump();
                onDropped(pickup.Obj);
            }
    }
}
