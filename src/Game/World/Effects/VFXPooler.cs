/*
 * Builds a fixed number of inactive copies per effect and reuses them in a ring, so that spawning
 * never instantiates. Init fills one queue per pool; a spawn takes the front copy, puts it at the
 * back, places it and plays it. Until Init has reached a tag, spawning it logs a message and
 * returns null.
 */
namespace Knockabout.Game;

/// <summary>The effects that the lasting pool holds.</summary>
public enum VFXType
{
    Grenade,
}

/// <summary>How many copies of an effect are kept.</summary>
public sealed record VFXPool(VFXType tag, Template? templateObj, int size, string itemDescription = "");

/// <summary>Hands out the copies of each effect in turn, taking the oldest even if it is still playing.</summary>
public sealed class VFXPooler : Component
{
    internal List<VFXPool> pools = [];

    Dictionary<VFXType, Queue<SceneObject>>? poolDictionary;

    public async Task Init()
    {
        poolDictionary = [];
        foreach (var pool in pools)
        {
            if (pool.templateObj is not { } template)
            {
                Log.Error($"The effect pool {pool.tag} has no template.");
                continue;
            }
            // Each tag should be listed once, as a second entry would replace the first one's
            // queue.
            var copies = poolDictionary[pool.tag] = new();
            for (int i = 0; i < pool.size; i++)
            {
                var copy = template.Instantiate(Obj);
                copy.SetActive(false);
                copies.Enqueue(copy);
            }
            // Spreads the instantiating over several frames, one pool in each.
            await NextFrame();
        }
    }

    public SceneObject? spawnFromPool(VFXType tag, Vector3 position) =>
        spawnFromPoolWithRotation(tag, position, Quaternion.Identity);

    public SceneObject? spawnFromPoolWithRotation(VFXType tag, Vector3 position, Quaternion rotation)
    {
        if (poolDictionary is null)
            Log.Error("VFXPooler not init yet");
        else if (!poolDictionary.TryGetValue(tag, out var copies))
            Log.Warning($"Tag {tag} not exist in dictionary");
        else if (copies.TryDequeue(out var effect))
        {
            // Requeued at once: with a size of 3, the fourth spawn gets the first copy again. A
            // size of 0 leaves nothing to dequeue, and the result is null.
            copies.Enqueue(effect);
            (effect.Position, effect.Rotation) = (position, rotation);
            effect.SetActive(true);
            Play(effect);
            return effect;
        }
        return null;
    }

    static void Play(SceneObject effect)
    {
        // A system plays those below it as well.
        if (effect.Get<ParticleSystem>() is { } system)
            system.Play();
        else
            foreach (var child in effect.Children)
                if (child.IsSelfActive)
                    child.Get<ParticleSystem>()?.Play();
    }
}
