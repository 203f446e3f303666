namespace Knockabout.Engine.Graphics;

/// <summary>Anything that a camera draws. It shows while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    public const string MainTexture = "_MainTex";

    Dictionary<string, TextureSlot>? slots;

    public Material Material { get; set; } = Material.Scenery;

    /// <summary>Keeps it from being drawn for a while, whatever its owner switches meanwhile.</summary>
    public bool IsVeiled { get; set; }

    /// <summary>The group that hides this renderer with distance, if any.</summary>
    public LodGroup? Lod { get; internal set; }

    /// <summary>This renderer's own copy of a texture property. Sprites and lines draw with the main one.</summary>
    public TextureSlot Slot(string property = MainTexture)
    {
        slots ??= [];
        return slots.TryGetValue(property, out var slot) ? slot : slots[property] = new();
    }

    protected override void OnActivated() => Run.Get<ActiveSet<Renderer>>().Add(this);

    protected override void OnDeactivated() => Run.Get<ActiveSet<Renderer>>().Remove(this);
}

/// <summary>A picture on a surface, with how it is shifted and repeated.</summary>
public sealed class TextureSlot
{
    public Sprite? Texture { get; set; }
    public Vector2 Offset { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
}
