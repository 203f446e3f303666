namespace Knockabout.Engine.Graphics;

/// <summary>How light treats a surface.</summary>
public enum Shading
{
    Scenery,

    /// <summary>Warmer shade, a rim light, an ink outline and no shadow on itself.</summary>
    Character,
    Unlit,
}

/// <summary>How a see-through surface thins out.</summary>
public enum Edge
{
    Hard,

    /// <summary>Fades to nothing half a metre from the mesh's Z axis: a unit square becomes a soft disc.</summary>
    Soft,

    /// <summary>Clear in the middle and dense at the silhouette.</summary>
    Bubble,
}

/// <summary>How a mesh is drawn; the colours themselves are in the mesh. Vary one with <c>with</c>.</summary>
public sealed record Material
{
    public static readonly Material Scenery = new();

    /// <summary>For ground and far things, which only receive shadows.</summary>
    public static readonly Material Backdrop = new() { CastsShadow = false };
    public static readonly Material Character = new() { Shading = Shading.Character };

    /// <summary>Inked as a character is, but one of hundreds, such as the pieces of broken things.</summary>
    public static readonly Material Loose = Character with { IsLoose = true };
    public static readonly Material Unlit = new() { Shading = Shading.Unlit, CastsShadow = false };
    public static readonly Material Glow = Unlit with { IsAdditive = true };
    public static readonly Material WhiteFlash = Character with { Flash = new(1, 1, 1, .8f) };
    public static readonly Material RedFlash = Character with { Flash = new(1, .2f, .18f, .65f) };

    public Shading Shading { get; init; }
    public bool CastsShadow { get; init; } = true;

    /// <summary>Multiplies the mesh's colours. An alpha under one makes it see-through.</summary>
    public Colour Tint { get; init; } = new(1, 1, 1, 1);

    /// <summary>Laid over the lit colour, as strongly as its alpha.</summary>
    public Colour Flash { get; init; }
    public bool IsAdditive { get; init; }

    /// <summary>Small things that come by the hundred: their shadows are drawn as coarsely, and as near, as small props' are.</summary>
    public bool IsLoose { get; init; }
    public Edge Edge { get; init; }
    public string ShaderName { get; init; } = Shader.Toon;
}
