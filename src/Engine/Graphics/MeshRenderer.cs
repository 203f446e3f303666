namespace Knockabout.Engine.Graphics;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh? mesh, Material? material = null) =>
        (Mesh, Material) = (mesh, material ?? Material.Scenery);

    public Mesh? Mesh { get; set; }

    /// <summary>Meshes that it may be switched to at any moment, and that are therefore built ahead.</summary>
    public IReadOnlyList<Mesh> Alternatives { get; set; } = [];

    /// <summary>This object's own tint, multiplied with the material's.</summary>
    public Colour Tint { get; set; } = new(1, 1, 1, 1);

    /// <summary>This object's own flash; the stronger of it and the material's shows.</summary>
    public Colour Flash { get; set; }

    /// <summary>The share of its pixels that are drawn, so that what stands behind it shows through the gaps.</summary>
    public float Cover { get; set; } = 1;

    /// <summary>A marker that fades out as the eye comes near, where it would otherwise fill the picture.</summary>
    public bool FadesNear { get; set; }

    /// <summary>The outline that now surrounds it, if any.</summary>
    public Outline? Highlight { get; internal set; }

    /// <summary>The box around it in the world. Asking builds the mesh.</summary>
    public Extent Bounds => Mesh?.Bounds.Transformed(Obj.WorldMatrix) ?? Extent.Empty;
}

/// <summary>Shorthand for content.</summary>
public static class RendererExtensions
{
    /// <summary>Makes the object draw a mesh.</summary>
    public static SceneObject Draw(this SceneObject obj, Mesh mesh, Material? material = null)
    {
        obj.Add(new MeshRenderer(mesh, material));
        return obj;
    }

    /// <summary>Makes the object draw a mesh that fades out as the eye comes near, as a floating marker should.</summary>
    public static SceneObject DrawMarker(this SceneObject obj, Mesh mesh, Material? material = null)
    {
        obj.Add(new MeshRenderer(mesh, material) { FadesNear = true });
        return obj;
    }
}
