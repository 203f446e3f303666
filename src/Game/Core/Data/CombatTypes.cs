namespace Knockabout.Game;

/// <summary>The kind of a gun or of a hit; only the pistol and the rifle carry ammunition.</summary>
public enum WeaponType
{
    None,
    Pistol,
    Ak,
    Special,
    FallDmg,
}

/// <summary>What a character holds.</summary>
public enum EWeaponType
{
    None,
    Pawn,
    Gun,
}

/// <summary>The six skills. The names form preference keys and the numbers index the strategies.</summary>
public enum SkillType
{
    Grenade,
    Black_hole,
    Laze,
    Fire,
    Tornado,
    Bug,
}

/// <summary>The bots that have a name and a portrait.</summary>
public enum BossType
{
    Null,
    Granny,
    Chef,
    DogPolice,
    FatRed,
}

/// <summary>The strength of a camera shake or a vibration.</summary>
public enum CameraShakeType
{
    slight,
    moderate,
    heavy,
    veryslight,
    recoil,
}
