namespace Knockabout.Engine.Ui;

/// <summary>A picture for the interface. It holds no pixels: the window paints it at the size it is shown.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The margins that keep their size when the rest is stretched.</summary>
    public Edges Border { get; init; }

    public override string ToString() => Name;
}

/// <summary>A sprite drawn from an SVG document, which is asked for when the sprite is first shown.</summary>
public sealed class SvgSprite(string name, Vector2 size, Func<string> document) : Sprite(name, size)
{
    public string Document => document();
}
