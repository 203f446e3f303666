namespace Knockabout.Engine.Ui;

/// <summary>Something drawn in a rectangle. An object holds at most one.</summary>
public abstract class Graphic : UiComponent
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Stops presses from reaching what lies behind. A control's own graphic always does.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(DrawList list);
}
