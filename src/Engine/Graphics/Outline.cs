namespace Knockabout.Engine.Graphics;

/// <summary>While enabled, draws a bright border around every mesh under its object.</summary>
public sealed class Outline : Component
{
    readonly List<MeshRenderer> outlined = [];

    public Colour Colour { get; set; } = new(1, .8f, .22f, 1);

    /// <summary>In pixels of a picture 720 high.</summary>
    public float Width { get; set; } = 4;

    protected override void OnActivated()
    {
        outlined.AddRange(Obj.GetAllInChildren<MeshRenderer>(true));
        foreach (var renderer in outlined)
            renderer.Highlight = this;
    }

    protected override void OnDeactivated()
    {
        foreach (var renderer in outlined)
            if (renderer.Highlight == this)
                renderer.Highlight = null;
        outlined.Clear();
    }
}
