/*
 * Offers stateless helpers for random choice, list access and scene-object set-up. Random choices
 * draw on the engine's generator, except the enum pick without arguments, which uses a separate
 * generator seeded from it once per run. The object helpers change the objects they are given and
 * return nothing.
 */
namespace CatUtilities;

/// <summary>Random picks, layers and tags.</summary>
public static class GameUtilities
{
    // Seeded from the engine's generator, so that a run still repeats.
    static readonly RunLocal<Random> random = new(() => new Random(Rng.Range(0, int.MaxValue)));

    /// <summary>True <paramref name="rand"/> times in <paramref name="max"/>.</summary>
    public static bool Chance(int rand, int max = 100) => Rng.Range(0, max) < rand;

    /// <summary>
    /// The upper bound of Range is exclusive, so Count itself is a valid argument. A null or empty
    /// list gives the default value.
    /// </summary>
    public static T? RandomInList<T>(IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[Rng.Range(0, list.Count)] : default;

    /// <summary>
    /// Needs at least one value; with none there is no index to read and the call throws.
    /// </summary>
    public static T RandomInMember<T>(params T[] values) => values[Rng.Range(0, values.Length)];

    public static T GetRandomEnumValue<T>(params T[] values) => RandomInMember(values);

    public static T RandomEnumValue<T>()
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        // Next also excludes its upper bound, so an enum of four values yields index 0 to 3.
        return values[random.Value.Next(values.Length)];
    }

    /// <summary>Up to <paramref name="amount"/> entries of the list, in random order.</summary>
    public static List<T> SortOrder<T>(IEnumerable<T> list, int amount) =>
        [.. list.OrderBy(_ => Rng.Value).Take(amount)];

    public static T? GetLastPositionFromList<T>(IReadOnlyList<T>? points) =>
        points is { Count: > 0 } ? points[^1] : default;

    public static void SetLayer(SceneObject obj, string layerName, bool includeChildren = false)
    {
        if (!Layers.Exists(layerName))
        {
            Log.Error($"Layer \"{layerName}\" does not exist.");
            return;
        }

        // Children repeat the whole method, the name check included, so the layer reaches
        // descendants at any depth.
        obj.Layer = Layers.Named(layerName);
        if (includeChildren)
            foreach (var child in obj.Children)
                SetLayer(child, layerName, true);
    }

    public static void SetTag(SceneObject obj, string tagName) => obj.Tag = tagName;

    /// <summary>Shuffles the objects' world positions among them.</summary>
    public static void RandomizePositionInArray(IReadOnlyList<SceneObject> transforms)
    {
        // Each pass fixes the position of the object at n - 1 and leaves the first n - 1 for later
        // passes. Three objects take two passes, with n = 3 and n = 2; none or one takes no pass.
        for (int n = transforms.Count; n > 1; n--)
        {
            SceneObject picked = transforms[Rng.Range(0, n)],
                last = transforms[n - 1];
            (picked.Position, last.Position) = (last.Position, picked.Position);
        }
    }

    public static void ActiveOneObjectRandom(IReadOnlyList<SceneObject> objects)
    {
        foreach (var obj in objects)
            obj.SetActive(false);
        // Comes after the loop, so the chosen object is switched back on and ends as the only
        // active one. The list must not be empty.
        objects[Rng.Range(0, objects.Count)].SetActive(true);
    }
}
