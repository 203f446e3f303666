using System.Collections;

namespace Knockabout.Game;

/// <summary>Makes its object a surface in the world that shows one native unit once that has loaded.</summary>
public sealed class AdsTrick : Component
{
    internal int ID = -1;

    protected override void OnActivated()
    {
        if (ID < 0)
            Log.Error("ID is not set");
        else
            StartRoutine(ShowWhenLoaded());
    }

    IEnumerator ShowWhenLoaded()
    {
        yield return Wait.Until(() => AdBridge.Instant.IsAdLoaded(AD_TYPE.Native, ID));
        AdBridge.Instant.ShowAd(Obj, ID);
    }
}

/// <summary>Spreads the native ads that are loaded when it starts over a zone's surfaces, one on each.</summary>
public sealed class AdsTrickInZoneHandler : Component
{
    internal List<SceneObject> adZones = [];
    internal List<int> nativeAdIDs = [];
    readonly Dictionary<SceneObject, int> activeAds = [];

    protected override void OnStarted() => LoadAllAdZones();

    void LoadAllAdZones()
    {
        foreach (var surface in adZones)
            if (!activeAds.ContainsKey(surface) && GetLoadedAdID() is >= 0 and var id)
            {
                AdBridge.Instant.ShowAd(surface, id);
                activeAds[surface] = id;
            }
    }

    int GetLoadedAdID() => nativeAdIDs.FirstOrDefault(id => !activeAds.ContainsValue(id) && IsAdLoaded(id), -1);

    static bool IsAdLoaded(int id) => AdBridge.Instant.IsAdLoaded(AD_TYPE.Native, id);
}
