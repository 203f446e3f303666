/*
 * Hands the catalog everything the cat needs before a level can use it: pooled units under their
 * pool types, the HUD screen, and prefabs for the hub.
 */
namespace Knockabout.Content;

/// <summary>Registers the cat's models, its skills and its HUD.</summary>
public static class PlayerContent
{
    public static void Register(AssetCatalog catalog)
    {
        foreach (var skin in Enum.GetValues<CatSkinType>())
            catalog.PoolUnit(skin.Pool(), CatUnits.Skin(skin));
        // HAT_None stands for a bare head and has no model to pool. Any other value added to the
        // enum is registered here by itself, so Pool and CatUnits.Hat must both handle it.
        foreach (var hat in Enum.GetValues<HatType>().Where(hat => hat != HatType.HAT_None))
            catalog.PoolUnit(hat.Pool(), CatUnits.Hat(hat));
        catalog.PoolUnit(PoolType.LevelUp_Cat, CatUnits.LevelUpCat);
        catalog.PoolUnit(PoolType.Grenade, SkillUnits.Grenade);
        catalog.PoolUnit(PoolType.BlackHole, SkillUnits.BlackHole);
        catalog.PoolUnit(PoolType.Tornado, SkillUnits.Tornado);
        catalog.PoolUnit(PoolType.ThrowFlame, SkillUnits.Flame);
        catalog.PoolUnit(PoolType.Laze, SkillUnits.Laser);
        catalog.PoolUnit(PoolType.HealthBar, StatsBars.WorldBar);
        catalog.Screen(Hud.Screen);
        catalog.OnHub(nameof(Player), hub => (hub.boss._prefabCrossHair, hub.flow._elementStatsUIPrefab) = (CrossHair.Canvas, StatsBars.OverTarget));
    }
}
