/*
 * Finds a skin's material in a list, where the first match wins and no match gives null.
 */
namespace Knockabout.Game;

public sealed record CatSkin(CatSkinType catSkinType, Material material);

/// <summary>The material of each skin.</summary>
public sealed class CatSkinData : DataAsset
{
    public List<CatSkin> catSkins = [];

    public Material? GetCatSkin(CatSkinType type) => catSkins.Find(skin => skin.catSkinType == type)?.material;
}
