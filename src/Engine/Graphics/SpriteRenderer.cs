namespace Knockabout.Engine.Graphics;

/// <summary>A flat picture in the world, centred in its object's XY plane. It reads the right way round from either side.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>With none, a plain rectangle is drawn.</summary>
    public Sprite? Sprite
    {
        get => Slot().Texture;
        set => Slot().Texture = value;
    }

    /// <summary>In metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    public Colour Colour { get; set; } = new(1, 1, 1, 1);
    public bool FacesCamera { get; set; }
    public bool IsOnTop { get; set; }
}
