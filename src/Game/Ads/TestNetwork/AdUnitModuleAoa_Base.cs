/*
 * Extends the fake full-screen flow so that load, show and close also raise events, and so that
 * the no-ads state cuts loading and showing short. Pressing the close button reaches OnClosing,
 * which raises OnClosed through Hide before the base class tells the caller and loads again.
 */
namespace WEXA;

/// <summary>The test network's app-open ad, the only one of its full-screen ads that raises load and show events.</summary>
public sealed class AdUnitModuleAoa_Base() : FakeFullScreenModule("AD/Aoa")
{
    public override void Load(int ID = 0)
    {
        // Cleared first, so IsLoaded is false until a fake load succeeds, and stays false under
        // no-ads, where no load starts.
        isLoadeds[ID] = false;
        if (AdBridge.IsNoAds)
            unitPrefab.SetActive(false);
        else
            base.Load(ID);
    }

    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        // The caller hears Closed without an ad, so a flow that waits for the ad to end can go on.
        if (AdBridge.IsNoAds)
            callback.Call(ID, AdUnitState.Closed);
        else
            base.Show(ID, callback, placement);
    }

    /// <summary>
    /// Raises the event but leaves the view alone; on closing, the Load that follows switches the
    /// view off.
    /// </summary>
    public override void Hide(int ID = 0) => Raise(AdUnitEvent.OnClosed, UnitId(ID));

    protected override string Describe(int ID) => $"{adFomart}";

    protected override string DescribeFailed(int ID) => Describe(ID);

    protected override void OnLoadTried(int ID, bool succeeded)
    {
        if (succeeded)
            Raise(AdUnitEvent.OnLoaded, UnitId(ID));
        else
            Raise(AdUnitEvent.OnLoadFailed, UnitId(ID), "fake load fail, dont worry!");
    }

    protected override void OnShowTried(int ID, bool succeeded)
    {
        base.OnShowTried(ID, succeeded);
        if (succeeded)
            Raise(AdUnitEvent.OnShowed, UnitId(ID));
        else
            Raise(AdUnitEvent.OnShowFailed, UnitId(ID), "fake show fail!");
    }

    protected override void OnClosing() => Hide(openedID);
}
