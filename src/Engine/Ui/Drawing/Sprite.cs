namespace Knockabout.Engine.Ui;

/// <summary>A picture that the interface can show. Its size is in canvas units.</summary>
public abstract class Sprite : Picture
{
    public string Name { get; init; } = "";

    /// <summary>The margins that keep their size when the rest is stretched.</summary>
    public Edges Border { get; init; }
}

/// <summary>A sprite drawn from an SVG document, which is asked for when the sprite is first shown.</summary>
public sealed class SvgSprite : Sprite
{
    readonly Func<string> document;

    public SvgSprite(string name, Vector2 size, Func<string> document) =>
        (Name, Size, this.document) = (name, size, document);

    public string Document => document();
}
