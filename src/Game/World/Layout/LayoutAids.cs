namespace Knockabout.Game;

/// <summary>Makes its object vanish once it is small on the screen.</summary>
public sealed class AutoLOD : Component
{
    internal float _fDisableRate = 0.075f;

    public void AddLOD()
    {
        var renderers = Obj.GetAllInChildren<MeshRenderer>(true);
        if (renderers.Count == 0)
            return;
        var group = Obj.Get<LodGroup>() ?? Obj.Add<LodGroup>();
        group.Levels = [new(_fDisableRate, [.. renderers]), new(0, [])];
        group.Size = renderers.Max(each =>
            2 * (Vector3.Distance(each.Bounds.Centre, Obj.Position) + each.Bounds.Radius)
        );
    }
}

/// <summary>Marks all the items below it as indoors or outdoors.</summary>
public sealed class ItemSetupTool : Component
{
    internal ELocationType _locationType;

    Item[] _arrItem = [];

    public void GetAllItemInChildren() => _arrItem = [.. Obj.GetAllInChildren<Item>(true)];

    public void SetItemLocation() => Array.ForEach(_arrItem, item => item.locationType = _locationType);
}

/// <summary>Shows where an object is, in whole metres.</summary>
public sealed class PositionLoger : Component
{
    internal SceneObject? _tfTarget;

    UiText? _tmp;

    protected override void OnCreated() => _tmp = Obj.GetInChildren<UiText>();

    protected override void OnLateFrame()
    {
        if (_tfTarget.OrNull()?.Position is { } at)
            _tmp?.Text = $"{(int)at.X},{(int)at.Y},{(int)at.Z}";
    }
}
