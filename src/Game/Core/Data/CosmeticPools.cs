namespace Knockabout.Game;

/// <summary>The pool that holds the model of a skin or a hat.</summary>
public static class CosmeticPools
{
    public static PoolType Pool(this CatSkinType skin) => (PoolType)skin;

    public static PoolType Pool(this HatType hat) => (PoolType)hat;
}
