namespace Knockabout.Game;

/// <summary>An offer pack's pictures, and the remote key that holds the level at which it is offered.</summary>
public sealed record PackageStaticData(
    EPackType ePackType,
    Sprite spriteBanner,
    Sprite spriteHeader,
    Sprite spriteGlow,
    string sRemoteLevelKey
);

/// <summary>The offer packs, in <see cref="EPackType"/> order.</summary>
public sealed class GM_PackageStaticData : Component
{
    public PackageStaticData[] arrPackagesData = [];

    public PackageStaticData GetPackageStaticData(EPackType pack) => arrPackagesData[(int)pack];
}
