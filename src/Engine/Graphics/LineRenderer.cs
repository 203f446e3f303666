namespace Knockabout.Engine.Graphics;

/// <summary>What a line is drawn as.</summary>
public enum LineStyle
{
    Solid,

    /// <summary>A white core with soft coloured sides, and pulses running along it.</summary>
    Beam,

    /// <summary>Fades to nothing at both sides, like a shaft of light.</summary>
    Soft,
    Dashes,

    /// <summary>Arrowheads that lie flat and point toward the far end.</summary>
    Arrows,
}

/// <summary>A ribbon through points in the world, turned to face the camera.</summary>
public class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [default, default];
    public bool IsLocal { get; set; }
    public LineStyle Style { get; set; }
    public float Width { get; set; } = .1f;
    public Colour Colour { get; set; } = new(1, 1, 1, 1);

    /// <summary>Shares of the width and of the opacity that are left at the last point.</summary>
    public float EndWidth { get; set; } = 1;
    public float EndAlpha { get; set; } = 1;

    /// <summary>Metres from one dash, arrow or pulse to the next.</summary>
    public float Spacing { get; set; } = .4f;

    /// <summary>Metres a second at which they run toward the last point.</summary>
    public float Scroll { get; set; }

    public void SetPosition(int index, Vector3 point)
    {
        while (Points.Count <= index)
            Points.Add(point);
        Points[index] = point;
    }

    public Vector3 GetPosition(int index) => Points[index];
}
