namespace Knockabout.Game;

/// <summary>The part of town that the player is in.</summary>
public enum ZoneArea
{
    None,
    General,
    InHouse,
    Garden,
    Restaurant,
    Police,
    Park,
    Electric,
    Kong_Island,
}

/// <summary>Whether an item stands indoors or out.</summary>
public enum ELocationType
{
    Inside,
    Outside,
}

/// <summary>An item's size class, which decides how much it drops.</summary>
public enum ItemTier
{
    Type_1,
    Type_2,
    Type_3,
}

/// <summary>The kinds of car, numbered as their <see cref="PoolType"/>.</summary>
public enum CarTrafficType
{
    Traffic_Car_1 = 20,
    Traffic_Car_2 = 21,
    Traffic_Car_3 = 22,
}
