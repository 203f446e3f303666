using System.Collections;

namespace Knockabout.Game;

/// <summary>The versions of a zone's content.</summary>
public enum ZoneType
{
    ZoneNoItem,
    ZoneFullItem,
    ZoneDestroyed,
}

/// <summary>A zone's three versions, and the saved fact of its ruin.</summary>
public sealed class ZoneData : DataAsset
{
    internal string zoneName = "";
    internal Template[] zones = [];

    public bool IsZoneDestroyed => Prefs.Has(zoneName);

    public void SetZoneDestroy() => Prefs.SetInt(zoneName, 1);

    public Template GetZone(ZoneType type) => zones[(int)type];
}

/// <summary>Shows the version of a part of town that the player's level and deeds call for.</summary>
public class Zone : Component
{
    public readonly Signal OnZoneDestroyed = new();

    internal ZoneData zoneData = null!;
    internal SceneObject? currentZone;
    internal int levelActive;
    internal IntGameEvent OnLevelUp = null!;

    protected override void OnCreated() => OnLevelUp.Add(OnLevelUpHandle);

    protected override void OnDestroyed() => OnLevelUp.Remove(OnLevelUpHandle);

    public void InitZone()
    {
        if (zoneData.IsZoneDestroyed)
            CreateZoneDestroyed();
        else if (UserData.Ins.level < levelActive)
            CreateZoneNoItem();
        else
            CreateZoneFullItem();
    }

    public void CreateZoneNoItem() => Create(ZoneType.ZoneNoItem);

    public void CreateZoneFullItem() => Create(ZoneType.ZoneFullItem);

    public virtual void CreateZoneDestroyed()
    {
        Create(ZoneType.ZoneDestroyed);
        OnZoneDestroyed.Raise();
    }

    public void OnLevelUpHandle(int level)
    {
        if (level == levelActive)
            CreateZoneFullItem();
    }

    void Create(ZoneType type)
    {
        currentZone.OrNull()?.Destroy();
        currentZone = zoneData.GetZone(type).Instantiate(Obj);
    }
}

/// <summary>Makes the zones one a frame, so that no frame pays for the whole town.</summary>
public sealed class ZoneLoadingInSequence : CatUtilities.Singleton<ZoneLoadingInSequence>
{
    internal Zone[] allZones = [];

    protected override void OnStarted()
    {
        base.OnStarted();
        InitAllZone();
    }

    public void InitAllZone() => StartRoutine(InitInTurn());

    IEnumerator InitInTurn()
    {
        foreach (var zone in allZones)
        {
            Guard.Invoke(zone.InitZone);
            yield return Wait.EndOfFrame;
        }
    }
}
