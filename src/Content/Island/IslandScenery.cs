namespace Knockabout.Content;

/// <summary>The island's ground, walls and trees.</summary>
static class IslandScenery
{
    public static void Build(SceneObject root)
    {
        new Site(root).Block(TownMap.IslandOrigin + V(0, -1, 0), V(TownMap.IslandRadius * 2, 2, TownMap.IslandRadius * 2));
        BotPlaces.Surface(root, IslandMap.ArenaCentre, new(IslandMap.ArenaRadius * 2));
    }
}
