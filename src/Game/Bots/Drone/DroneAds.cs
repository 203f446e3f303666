using System.Collections;

namespace Knockabout.Game;

/// <summary>The advertising drone. Shot down, it drops fish and is back after a count-down.</summary>
public sealed class DroneAds : ExtendBehaviour
{
    internal int _iCD;
    internal Component_KillableObj _killableObj = null!;
    internal SceneObject[] _arrObjVisual = [];
    internal Component_DropItem _componentDropItem = null!;
    internal DroneComponent_Move _componentMove = null!;
    internal Template _sfxDestroyed = null!;

    int _iCDCouting;

    public void Reset()
    {
        _killableObj.Reset();
        SetFlying(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _killableObj.OnDeath.Add(OnDeath);
        Reset();
    }

    // Being hidden ends the count-down's routine; without this, a trip to the island would lose the drone for good.
    protected override void OnActivated()
    {
        if (_iCDCouting > 0)
            StartRoutine(IECdRespawn());
    }

    void OnDeath()
    {
        SetFlying(false);
        _componentDropItem.DropItems();
        _iCDCouting = _iCD;
        StartRoutine(IECdRespawn());
        GM.Instant.pool.SpawnObject(_sfxDestroyed, Obj.Position);
        GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Stalker, 1);
        FireBaseBridge.Instant.LogEventWithOneParam("drone_destroyed");
    }

    void SetFlying(bool isFlying)
    {
        foreach (var part in _arrObjVisual)
            part.SetActive(isFlying);
        _componentMove.Enabled = isFlying;
    }

    IEnumerator IECdRespawn()
    {
        for (; _iCDCouting > 0; _iCDCouting--)
            yield return WaitCoroutineUtils.Wait(1);
        Reset();
    }
}
