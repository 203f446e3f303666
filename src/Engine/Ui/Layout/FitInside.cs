namespace Knockabout.Engine.Ui;

/// <summary>Scales its children down until they fit its rectangle, or up until they cover it.</summary>
public sealed class FitInside : LayoutGroup
{
    public bool Cover { get; init; }

    protected override void Arrange()
    {
        foreach (var item in Items)
        {
            var ratio = (Rect.Size - Padding.Total) / item.Size;
            var scale = new Vector3(Cover ? MathF.Max(ratio.X, ratio.Y) : Scalar.Clamp01(MathF.Min(ratio.X, ratio.Y)));
            if (item.Obj.LocalScale != scale)
                item.Obj.LocalScale = scale;
        }
    }
}
