/*
 * Adds the closing half of an ad to the fake module: the first button clears the shown flag,
 * reports Closed to the last opened unit's callback and starts the next load. The interstitial
 * uses this as it is, while the rewarded ad adds a second button for the reward. Subclasses can
 * act before the flag is cleared by overriding OnClosing.
 */
namespace WEXA;

/// <summary>A placeholder that covers the game until its first button is pressed.</summary>
public abstract class FakeFullScreenModule(string templatePath) : FakeModule(templatePath)
{
    public override void Hide(int ID = 0) => throw new NotImplementedException($"A {adFomart} ad cannot be hidden.");

    protected override void Initialize()
    {
        base.Initialize();
        Buttons[0].Clicked.Add(fakeCloseAd);
    }

    protected override string Describe(int ID) => $"{adFomart} - {UnitId(ID)}";

    protected override string DescribeFailed(int ID) => $" {Describe(ID)} ";

    /// <summary>
    /// A failed show leaves the flag as it was, so it cannot mark an ad that is still open as gone.
    /// </summary>
    protected override void OnShowTried(int ID, bool succeeded) => _isUnitShowed |= succeeded;

    protected virtual void OnClosing() { }

    void fakeCloseAd()
    {
        LibLog.Info($"==> {adFomart} close! <==");
        OnClosing();
        // Cleared before the callback, which therefore finds no ad marked as shown; Load then
        // switches the view off.
        _isUnitShowed = false;
        InvokeCallback(openedID, AdUnitState.Closed);
        Load(openedID);
    }
}

/// <summary>The test network's interstitial.</summary>
public sealed class AdUnitModuleInter_Base() : FakeFullScreenModule("AD/Interstitial");

/// <summary>The test network's rewarded ad: its second button grants the reward.</summary>
public sealed class AdUnitmoduleReward_Base() : FakeFullScreenModule("AD/Rewarded")
{
    protected override void Initialize()
    {
        base.Initialize();
        Buttons[1].Clicked.Add(fakeRewarded);
    }

    /// <summary>
    /// Granting the reward does not close the ad, so Watched reaches the callback before the Closed
    /// of the first button.
    /// </summary>
    void fakeRewarded()
    {
        LibLog.Info($"==> {adFomart} reward! <==");
        InvokeCallback(openedID, AdUnitState.Watched);
        Raise(AdUnitEvent.OnRewarded);
    }
}
