namespace Knockabout.Engine;

/// <summary>Random picks from lists, arrays, enums and groups of objects.</summary>
public static partial class Rng
{
    // Enum values come from a generator of their own, seeded from the run's, so that the run still repeats.
    static readonly RunLocal<Random> enumValues = new(() => new Random(Range(0, int.MaxValue)));

    /// <summary>True <paramref name="times"/> in <paramref name="outOf"/>.</summary>
    public static bool Chance(int times, int outOf = 100) => Range(0, outOf) < times;

    public static T OneOf<T>(params T[] items) => items[Range(0, items.Length)];

    /// <summary>The default value for a missing or empty list.</summary>
    public static T? PickOrDefault<T>(IReadOnlyList<T>? items) =>
        items is { Count: > 0 } ? items[Range(0, items.Count)] : default;

    /// <summary>Any one of the enum's declared values.</summary>
    public static T EnumValue<T>()
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[enumValues.Value.Next(values.Length)];
    }

    /// <summary>Up to <paramref name="amount"/> entries of the list, in random order.</summary>
    public static List<T> Sample<T>(IEnumerable<T> items, int amount) => [.. items.OrderBy(_ => Value).Take(amount)];

    /// <summary>Shuffles the objects' world positions among them.</summary>
    public static void ShufflePositions(IReadOnlyList<SceneObject> objects)
    {
        for (int n = objects.Count; n > 1; n--)
        {
            SceneObject picked = objects[Range(0, n)],
                last = objects[n - 1];
            (picked.Position, last.Position) = (last.Position, picked.Position);
        }
    }

    /// <summary>Hides all the objects but one.</summary>
    public static void ShowOne(IReadOnlyList<SceneObject> objects)
    {
        foreach (var obj in objects)
            obj.SetActive(false);
        objects[Range(0, objects.Count)].SetActive(true);
    }
}
