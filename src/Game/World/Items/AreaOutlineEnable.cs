/*
 * Keeps the items inside the trigger in order of arrival and outlines the first
 * _iMaxAmountItemOutlineAtSameTime of them. Entering adds an item and listens for its death and
 * disabling; leaving, dying or being disabled runs Forget, which undoes both. The object stays
 * hidden until the tutorial is complete.
 */
namespace Knockabout.Game;

/// <summary>Outlines the first few items that come within reach of the player.</summary>
public sealed class AreaOutlineEnable : ExtendBehaviour
{
    internal int _iMaxAmountItemOutlineAtSameTime = 5;
    internal BoolVariable _boolIsCompleteTut = null!;
    internal ColliderContacter3D? _colliderContacter3D;
    readonly List<Item> _listItemCurrent = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        if (_colliderContacter3D is null)
        {
            Log.Error("AreaOutlineEnable: _colliderContacter3D is not assigned.");
            return;
        }
        _colliderContacter3D.OnActionTriggerEnter.Add(OnActionTriggerEnter);
        _colliderContacter3D.OnActionTriggerExit.Add(OnActionTriggerExit);
        _boolIsCompleteTut.Changed.Add(OnTutorialChanged);
        Obj.SetActive(_boolIsCompleteTut.Value);
    }

    // A hidden trigger reports no exits, and reports everything inside again when it is shown.
    protected override void OnDeactivated()
    {
        // Forget removes the item from the list, which is what ends this loop.
        while (_listItemCurrent.Count > 0)
            Forget(_listItemCurrent[^1]);
    }

    void OnTutorialChanged(bool isComplete)
    {
        if (isComplete)
            Obj.SetActive(true);
    }

    void OnActionTriggerEnter(Collider other)
    {
        DebugLog("AreaOutlineEnable => OnActionTriggerEnter : " + other.Obj.Name);
        // An item without an outline would use up a place for nothing, and a second entry of a
        // listed item would subscribe Forget twice.
        if (other.Obj.Get<Item>() is { outline: not null } item && !_listItemCurrent.Contains(item))
        {
            _listItemCurrent.Add(item);
            item.OnItemDie.Add(Forget);
            item.OnItemDisable.Add(Forget);
        }
        Refresh();
    }

    void OnActionTriggerExit(Collider other)
    {
        DebugLog("AreaOutlineEnable => OnActionTriggerExit : " + other.Obj.Name);
        if (other.Obj.Get<Item>() is { } item)
            Forget(item);
        Refresh();
    }

    void Forget(Item item)
    {
        item.outline?.Enabled = false;
        item.OnItemDie.Remove(Forget);
        item.OnItemDisable.Remove(Forget);
        _listItemCurrent.Remove(item);
    }

    void Refresh()
    {
        // With seven items and a limit of 5, indexes 0 to 4 light up; when one of those leaves,
        // the item at 5 moves to 4 and lights up here.
        for (int i = 0; i < _listItemCurrent.Count; i++)
            _listItemCurrent[i].outline?.Enabled = i < _iMaxAmountItemOutlineAtSameTime;
    }
}
