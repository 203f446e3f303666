/*
 * Spawns a number of pooled pickups chosen by the item's tier and by whether the level is below 3,
 * and makes each leap from just above the given object. The six counts are set from outside and
 * are used as they stand.
 */
namespace Knockabout.Game;

/// <summary>Drops the fish of a broken item that has no drop list of its own.</summary>
public sealed class GM_Flow_ItemDrop : ExtendBehaviour
{
    const int HigherLevel = 3;
    const float DropHeight = 0.25f;

    internal int _iLevelUnder_3_Tier_1;
    internal int _iLevelUnder_3_Tier_2;
    internal int _iLevelUnder_3_Tier_3;
    internal int _iLevelHigher_3_Tier_1;
    internal int _iLevelHigher_3_Tier_2;
    internal int _iLevelHigher_3_Tier_3;
    internal Template _prefabItemCurrency = null!;

    public void Drop(SceneObject pos, int level, ItemTier tier)
    {
        // Level 2 takes the lower counts; level 3 already takes the higher ones.
        bool low = level < HigherLevel;
        // An unlisted tier throws here, before anything has been spawned.
        int count = tier switch
        {
            ItemTier.Type_1 => low ? _iLevelUnder_3_Tier_1 : _iLevelHigher_3_Tier_1,
            ItemTier.Type_2 => low ? _iLevelUnder_3_Tier_2 : _iLevelHigher_3_Tier_2,
            ItemTier.Type_3 => low ? _iLevelUnder_3_Tier_3 : _iLevelHigher_3_Tier_3,
            _ => throw new ArgumentOutOfRangeException(nameof(tier)),
        };

        // A count of zero or less drops nothing.
        for (int i = 0; i < count; i++)
        {
            var pickup = GM.Instant.pool.SpawnObject<ItemCurrency>(
                _prefabItemCurrency,
                pos.Position + Vec.Up * DropHeight
            );
            pickup.RandomJump();
            DebugLog($"GM_Flow_ItemDrop {Obj.Name} -> DropItems -> spawn : {pickup.Obj.Name}");
        }
    }
}
