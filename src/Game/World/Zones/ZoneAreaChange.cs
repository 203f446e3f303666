namespace Knockabout.Game;

/// <summary>Tells the player which part of town it stands in, from any number of trigger boxes.</summary>
public sealed class ZoneAreaChange : ExtendBehaviour
{
    internal ZoneArea zoneArea;
    internal ColliderContacter3D[] _arrTriggerBox = [];
    readonly List<Collider> _listCacheCol = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var box in _arrTriggerBox)
        {
            box.OnActionTriggerEnter.Add(OnEnter);
            box.OnActionTriggerExit.Add(OnExit);
        }
        GM.Instant.action.OnReviveDone.Add(OnReviveDone);
    }

    void OnEnter(Collider other)
    {
        if (other.Obj.Get<Player>() is not { } player)
            return;
        _listCacheCol.Add(other);
        DebugLog($"Add [{other.Obj.Name}] to list / count = {_listCacheCol.Count}");
        player.currentZone = zoneArea;
    }

    void OnExit(Collider other)
    {
        if (other.Obj.Get<Player>() is not { } player)
            return;
        _listCacheCol.Remove(other);
        DebugLog($"Remove [{other.Obj.Name}] from list");
        // After a jump across the map the new area may have been entered first.
        if (_listCacheCol.Count == 0 && player.currentZone == zoneArea)
            player.currentZone = ZoneArea.General;
    }

    void OnReviveDone() => _listCacheCol.Clear();
}
