namespace Knockabout.Engine.Graphics;

/// <summary>How faithfully a recipe is followed. The same recipe gives every level of detail.</summary>
/// <param name="Tolerance">How far, in metres, a facet may stray from the curve that it stands for.</param>
/// <param name="LeastShare">The share of the segments asked for that a curve always keeps.</param>
/// <param name="Painted">False when only the size is wanted: paint and decals are skipped.</param>
/// <param name="FewestSides">The sides left to a circle so thin that it is at most two pixels wide wherever this level is drawn.</param>
internal sealed record Fineness(float Tolerance, float LeastShare, bool Painted = true, int FewestSides = 4)
{
    /// <summary>Chunks and crumbs are cut from the finer levels, which are seen close by; the coarser are seen only far off or small.</summary>
    public static readonly Fineness[] Levels =
    [
        new(0, 1),
        new(.012f, .55f),
        new(.045f, .36f),
        new(.12f, .25f, FewestSides: 3),
        new(.28f, .16f, FewestSides: 3),
    ];
    public static readonly Fineness Unpainted = new(0, 1, Painted: false);

    // Recipes make builders of their own, which must match the one that they were handed.
    [ThreadStatic]
    static Fineness? following;

    public static Fineness Current => following ?? Levels[0];

    public MeshBuilder Follow(Func<MeshBuilder> recipe)
    {
        var outer = following;
        following = this;
        try
        {
            return recipe();
        }
        finally
        {
            following = outer;
        }
    }

    /// <summary>The number of sides to give a circle.</summary>
    public int Sides(int asked, float radius)
    {
        if (Tolerance == 0)
            return asked;
        float needed = MathF.Max(MathF.PI * MathF.Sqrt(MathF.Abs(radius) / (2 * Tolerance)), asked * LeastShare);
        int fewest = MathF.Abs(radius) <= Tolerance / 2 ? FewestSides : 4;
        return Math.Min(asked, Math.Max(fewest, (int)MathF.Round(needed)));
    }

    public int Steps(int asked) => (int)MathF.Ceiling(asked * MathF.Sqrt(LeastShare) - .3f);

    public bool Shows(float bevel) => bevel >= Tolerance * 2;
}
