namespace Knockabout.Desktop;

/// <summary>Everything about how one placing of a mesh is drawn.</summary>
internal readonly record struct Look(Material Material, Vector4 Tint, Colour Flash = default, Outline? Highlight = null)
{
    /// <summary>Always at the finest level, with nothing left out.</summary>
    public bool IsExact { get; init; }

    /// <summary>The share of its pixels that are drawn; it rides in the alpha of the tint that the shaders get.</summary>
    public float Cover { get; init; } = 1;

    public uint PackedTint => Pack.Unsigned(Tint with { W = Tint.W * Cover });

    public bool IsSeeThrough => Tint.W < .995f || Material.IsAdditive || Material.Edge != Edge.Hard;

    /// <summary>The shaders' four switches: character, unlit, edge and additive.</summary>
    public uint Style =>
        Pack.Unsigned(
            new Vector4(
                Material.Shading == Shading.Character ? 1 : 0,
                Material.Shading == Shading.Unlit ? 1 : 0,
                (int)Material.Edge / 2f,
                Material.IsAdditive ? 1 : 0
            )
        );

    public static Look Of(Material material, Vector4 tint) => new(material, tint * material.Tint.Rgba, material.Flash);

    public static Look Of(MeshRenderer renderer) =>
        Of(renderer.Material, renderer.Tint.Rgba) with
        {
            Flash = renderer.Flash.A > renderer.Material.Flash.A ? renderer.Flash : renderer.Material.Flash,
            Highlight = renderer.Highlight,
            Cover = renderer.Cover,
        };
}
