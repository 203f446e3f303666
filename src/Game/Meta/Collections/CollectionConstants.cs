/*
 * Holds the prefixes that, with an achievement's order appended, form its preference keys, such as
 * "CollectionPg_7"; changing one cuts off the progress saved under it.
 */
namespace GrumpoConstants;

/// <summary>The prefixes of an achievement's preference keys; its order follows.</summary>
public static class Constants
{
    public const string COLLECTION_PROGRESS = "CollectionPg_";
    public const string COLLECTION_ITEM_ID_PROGRESS = "CollectionItemIDProgress_";
    public const string COLLECTION_TYPE = "CollectionType_";
    public const string COLLECTION_COLLECTED = "CollectionCollected_";
    public const string COLLECTION_AMOUNT = "CollectionAmount_";
    public const string LEVEL_OF_COLLECTION = "LevelOfCollection_";
}
