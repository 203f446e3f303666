namespace Knockabout.Game;

/// <summary>The cat's skins. Each is numbered as the pool of its model, and saved by that number.</summary>
public enum CatSkinType
{
    Skin_Default = (int)PoolType.Skin_Default,
    Skin_1 = (int)PoolType.Skin_1,
    Skin_2 = (int)PoolType.Skin_2,
    Skin_3 = (int)PoolType.Skin_3,
    Skin_4 = (int)PoolType.Skin_4,
    Skin_5 = (int)PoolType.Skin_5,
    Skin_6 = (int)PoolType.Skin_6,
    Skin_7 = (int)PoolType.Skin_7,
    Skin_8 = (int)PoolType.Skin_8,
    Skin_9 = (int)PoolType.Skin_9,
    Skin_10 = (int)PoolType.Skin_10,
    Skin_11 = (int)PoolType.Skin_11,
    Skin_12 = (int)PoolType.Skin_12,
    Skin_13 = (int)PoolType.Skin_13,
    Skin_14 = (int)PoolType.Skin_14,
    Skin_15 = (int)PoolType.Skin_15,
}

/// <summary>The hats. Each is numbered as the pool of its model, and saved by that number.</summary>
public enum HatType
{
    HAT_None = (int)PoolType.None,
    HAT_1 = (int)PoolType.HAT_1,
    HAT_2 = (int)PoolType.HAT_2,
    HAT_3 = (int)PoolType.HAT_3,
    HAT_4 = (int)PoolType.HAT_4,
    HAT_5 = (int)PoolType.HAT_5,
    HAT_6 = (int)PoolType.HAT_6,
    HAT_7 = (int)PoolType.HAT_7,
    HAT_8 = (int)PoolType.HAT_8,
    HAT_9 = (int)PoolType.HAT_9,
    HAT_10 = (int)PoolType.HAT_10,
    HAT_11 = (int)PoolType.HAT_11,
    HAT_12 = (int)PoolType.HAT_12,
    HAT_13 = (int)PoolType.HAT_13,
    HAT_14 = (int)PoolType.HAT_14,
    HAT_15 = (int)PoolType.HAT_15,
    HAT_16 = (int)PoolType.HAT_16,
    HAT_17 = (int)PoolType.HAT_17,
    HAT_18 = (int)PoolType.HAT_18,
    HAT_19 = (int)PoolType.Hat_19,
}

/// <summary>How a shop entry is obtained.</summary>
public enum ECostType
{
    Free,
    Money,
    Ads,
    Pack,
    Event,
}

/// <summary>The reward and offer packs.</summary>
public enum EPackType
{
    StarterPack,
    CatPack,
    SurprisePack,
    PremiumPack,
    SpecialSkillPack,
    NormalPack,
    MegaSkillPack,
}
