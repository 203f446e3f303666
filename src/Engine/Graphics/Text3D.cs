namespace Knockabout.Engine.Graphics;

/// <summary>Outlined lettering in the world, centred on its object. It reads the right way round from either side.</summary>
public sealed class Text3D(string text = "", float size = .2f) : Renderer
{
    public string Text { get; set; } = text;

    /// <summary>The height of a line, in metres.</summary>
    public float Size { get; set; } = size;
    public Colour Colour { get; set; } = new(1, 1, 1, 1);
    public Colour OutlineColour { get; set; } = new(.22f, .125f, .25f, 1);

    /// <summary>Longer lines are shrunk to this many metres; zero sets no limit.</summary>
    public float MaxWidth { get; set; }
    public bool FacesCamera { get; set; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool IsOnTop { get; set; }
}
