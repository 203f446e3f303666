/*
 * Gives the tutorial steps a handle on an Item: they can mark it, light it and ask whether it is
 * broken. On start the box raises OnObjStarted, through which each listening step adds it to its
 * own list, and then fixes its health and experience. When the tutorial's completion flag changes,
 * it drops its markers and lit material and remains as a normal item.
 */
namespace Knockabout.Game;

/// <summary>A box of the first-run tutorial: an item with fixed health and experience that the steps can point at.</summary>
public sealed class ObjItemTutorial : ExtendBehaviour
{
    internal float _fFixedHP;
    internal int _fFixedExp;
    internal Material _matNormal = Material.Scenery;
    internal Material _matLit = Material.Scenery;
    internal BoolVariable _boolTutCompleted = null!;
    internal MeshRenderer[] _arrMeshRenderer = [];
    internal ScreenIndicator _hud = null!;
    internal SceneObject _objArrow = null!;

    Item? _item;

    public ScreenIndicator hud => _hud;
    /// <summary>
    /// A missing or destroyed item counts as broken too, so GetNearestTutObj drops the box from its
    /// list.
    /// </summary>
    public bool IsBroken => !_item.IsAlive() || _item.IsDead;

    public void TargetThisObj() => ShowMarkers(true);

    public void UnTargetThisObj() => ShowMarkers(false);

    public void SwapMatToLit() => Array.ForEach(_arrMeshRenderer, renderer => renderer.Material = _matLit);

    public void SwapMatToNormal() => Array.ForEach(_arrMeshRenderer, renderer => renderer.Material = _matNormal);

    /// <summary>
    /// Announces the box again at each completed step, whichever step that was. Steps that already
    /// hold it ignore the repeat, as Tut_Base.Remember checks for duplicates.
    /// </summary>
    public void OpenHudElement(Tut_Base step) => GM.Instant.action.OnObjStarted.Raise(Obj);

    public void Log1() => Log.Info("Appear 1");

    public void Log2() => Log.Info("DisAppear 1");

    protected override void OnCreated()
    {
        base.OnCreated();
        _item = Obj.Require<Item>();
    }

    protected override void OnStarted()
    {
        // Returning here, before the announcement, keeps a hidden box out of the steps' lists.
        if (_boolTutCompleted.Value)
        {
            Obj.SetActive(false);
            return;
        }
        GM.Instant.flow.tut.OnTutComplete.Add(OpenHudElement);
        _boolTutCompleted.Changed.Add(_ => BecomeOrdinary());
        GM.Instant.action.OnObjStarted.Raise(Obj);
        _hud.Obj.SetActive(false);
        _item!.currentHealth = _item.Health = _fFixedHP;
        _item.SetExp(_fFixedExp);
    }

    /// <summary>
    /// Uses Existing with a null check because GM may already be gone when the box is deactivated.
    /// </summary>
    protected override void OnDeactivated() => GM.Existing?.flow.tut.OnTutComplete.Remove(OpenHudElement);

    /// <summary>Fish from some other prop can end the tutorial while this box still stands.</summary>
    void BecomeOrdinary()
    {
        UnTargetThisObj();
        SwapMatToNormal();
    }

    void ShowMarkers(bool isShown)
    {
        _hud.Obj.SetActive(isShown);
        _objArrow.SetActive(isShown);
    }
}
