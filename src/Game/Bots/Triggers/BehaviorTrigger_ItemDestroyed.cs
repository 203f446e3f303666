namespace Knockabout.Game;

/// <summary>Starts the chase each time the player has broken enough items of one zone.</summary>
public class BehaviorTrigger_ItemDestroyed : ExtendBehaviour
{
    internal int _iConditionAmount;
    internal ZoneArea _zoneArea;
    internal Behavior_Chase _behavior_Chase = null!;

    /// <summary>The items counted towards the next chase.</summary>
    internal readonly List<SceneObject> _listObjDestroyedCount = [];

    internal int _iConditionCouting => _listObjDestroyedCount.Count;

    protected override void OnStarted() => GM.Instant.action.OnPlayerDestroyMapItem.Add(OnPlayerDestroyMapItem);

    void OnPlayerDestroyMapItem(Item item)
    {
        if (item.zoneArea != _zoneArea)
            return;
        _listObjDestroyedCount.Add(item.Obj);
        DebugLog(
            $"{Obj.Name} -> BehaviorTrigger_ItemDestroyed -> OnPlayerDestroyMapItem : {item.Obj.Name} / {_iConditionCouting} "
        );
        if (_iConditionCouting < _iConditionAmount)
            return;
        _listObjDestroyedCount.Clear();
        _behavior_Chase.bCondition = true;
    }
}
