namespace Knockabout.Engine.Animation;

/// <summary>One handle on the renderers of all of a figure's parts, so that the whole body can flash or vanish.</summary>
public sealed class BodyRenderer(IReadOnlyList<MeshRenderer> parts, Material usual) : Component
{
    /// <summary>The material of every part; null brings the usual one back.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public Material Material
    {
        get => field ?? usual;
        set
        {
            field = value;
            foreach (var part in parts)
                part.Material = Material;
        }
    }

    protected override void OnActivated() => Show(true);

    protected override void OnDeactivated() => Show(false);

    void Show(bool isShown)
    {
        foreach (var part in parts)
            if (part.IsAlive())
                part.Enabled = isShown;
    }
}
