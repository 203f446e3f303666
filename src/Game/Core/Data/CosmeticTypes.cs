namespace Knockabout.Game;

/// <summary>The cat's skins, numbered as their <see cref="PoolType"/>.</summary>
public enum CatSkinType
{
    Skin_Default = 40,
    Skin_1 = 41,
    Skin_2 = 42,
    Skin_3 = 43,
    Skin_4 = 44,
    Skin_5 = 45,
    Skin_6 = 46,
    Skin_7 = 47,
    Skin_8 = 48,
    Skin_9 = 49,
    Skin_10 = 50,
    Skin_11 = 51,
    Skin_12 = 52,
    Skin_13 = 53,
    Skin_14 = 54,
    Skin_15 = 55,
}

/// <summary>The hats, numbered as their <see cref="PoolType"/>.</summary>
public enum HatType
{
    HAT_None = 0,
    HAT_1 = 14,
    HAT_2 = 15,
    HAT_3 = 23,
    HAT_4 = 24,
    HAT_5 = 25,
    HAT_6 = 26,
    HAT_7 = 27,
    HAT_8 = 28,
    HAT_9 = 29,
    HAT_10 = 30,
    HAT_11 = 31,
    HAT_12 = 32,
    HAT_13 = 33,
    HAT_14 = 34,
    HAT_15 = 35,
    HAT_16 = 36,
    HAT_17 = 37,
    HAT_18 = 38,
    HAT_19 = 58,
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
