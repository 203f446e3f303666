namespace Knockabout.Game;

/// <summary>How many units of one template to make in advance.</summary>
public sealed record PoolAmount(SceneObject? root, Template? prefab, int amount, bool collect);

/// <summary>Preloads game-unit pools, and is the root of those made on demand.</summary>
public sealed class PoolControler : Component
{
    internal List<PoolAmount> Pool = [];
    internal ParticleAmount[] Particle = [];

    protected override void OnCreated()
    {
        foreach (var entry in Pool)
            SimplePool.Preload(entry.prefab, entry.amount, entry.root, entry.collect);
    }
}
