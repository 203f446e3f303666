namespace Knockabout.Content;

/// <summary>What one skin of the cat looks like: its colours, and what is drawn on or added to its head and trunk.</summary>
internal sealed record Coat(string Name, Vector3 Fur, Vector3 Belly, Vector3 Scarf)
{
    /// <summary>Paints or dresses a part, given the part's main piece.</summary>
    public delegate void Dressing(MeshBuilder m, Piece on);

    public Vector3 Marks { get; init; } = Fur;
    public Vector3 Paws { get; init; } = Belly;
    public Vector3 Legs { get; init; } = Fur;
    public Vector3 Ears { get; init; } = Fur;
    public Vector3 InnerEars { get; init; } = Pink;
    public Vector3 Tail { get; init; } = Fur;
    public Vector3 TailTip { get; init; } = Belly;
    public Vector3 Muzzle { get; init; } = Belly;
    public Vector3 Iris { get; init; } = Leaf;
    public Vector3 IrisGlint { get; init; } = Lime;

    /// <summary>The colour of closed eyes, which dark fur would swallow if it were ink.</summary>
    public Vector3 Lashes { get; init; } = Ink;

    public float Gloss { get; init; }
    public Dressing? OnHead { get; init; }
    public Dressing? OnTrunk { get; init; }
}
