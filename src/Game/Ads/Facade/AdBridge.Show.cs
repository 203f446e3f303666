/*
 * Decides whether an ad may show and reports the outcome to the caller. ShowAd tests capping, then
 * loading, then whether another ad is showing; the first failure refuses the request, otherwise
 * PreOpen is announced and the network takes over. The overload for native ads moves a view under
 * a parent and goes through the same path, using its own callback to show or hide the view.
 */
namespace WEXA;

public sealed partial class AdBridge
{
    /// <summary>The outcome arrives through the callback: <c>PreOpen</c> at once and the rest later, or one <c>None</c>.</summary>
    public void ShowAd(
        AD_TYPE adType,
        int ID = 0,
        Action<int, AdUnitState>? callback = null,
        bool isShowNoAd = false,
        string? placement = null,
        bool ignoreCapping = false,
        bool allowDuplicate = false
    )
    {
        // With NO_ADS set but NoReward not, rewarded ads still take the real path. The others
        // report Open, Closed and Watched without touching a network.
        if (WEXA_Data.NO_ADS && (WEXA_Data.NoReward || adType != AD_TYPE.Reward))
        {
            LibLog.Info($"==> Cheat ad {adType}!");
            foreach (var state in (AdUnitState[])[AdUnitState.Open, AdUnitState.Closed, AdUnitState.Watched])
                callback.Post(ID, state);
            return;
        }

        LibLog.Info($"==> AdBridge Call Show Ad {adType}!");
        var network = GetModule(adType, ID);
        // Holds the caller's callback as it is before the capping hook is added below.
        var request = new ShowRequest(network, adType, ID, callback, placement);
        // Every unit of a format is capped by the clock of its first.
        if (!ignoreCapping && !checkCappingTime(out float remain, adType))
            request.Refuse("Capping_time", $"==> {adType} still capping time in {remain} seconds!");
        else if (adType != AD_TYPE.Banner && !network.IsAdLoaded(adType, ID))
            RefuseAsNotLoaded(request, isShowNoAd);
        else if (!allowDuplicate && IsAnyUnitShowing(adType) is { } showing)
            request.Refuse("Another_AD_showing", $"==> Other ad {showing.adFomart} showing, skip this {adType} !");
        else
        {
            // Reached only after the refusals, so a refused request restarts no clock. Full-screen
            // formats gain a hook that waits for Closed; for the rest the clock restarts here and
            // adding null leaves the callback unchanged.
            if (!ignoreCapping)
                callback += CountAgainstCapping(adType, ID);
            AnnouncePreOpen(callback, ID);
            network.ShowAsync(adType, callback, ID, placement);
        }
    }

    /// <summary>Shows a native unit's view under a parent, in the given fractions of it.</summary>
    public void ShowAd(
        SceneObject parent,
        int ID = 0,
        string placement = "unknow",
        float MinX = 0,
        float MinY = 0,
        float MaxX = 1,
        float MaxY = 1
    )
    {
        // Without a view for this ID nothing is requested.
        if (getNativeObject()?.GetValueOrDefault(ID).OrNull() is not { } view)
            return;
        // Remembered now because Open comes later: a parent that was already inactive at the
        // request still gets its view, while one that closed in between does not.
        bool wasOnScreen = parent.IsActive;
        view.Obj.SetParent(parent);
        // Capping and other showing ads are ignored here, so only a unit that is not loaded is
        // refused, and its None leads to HideAd.
        ShowAd(AD_TYPE.Native, ID, OnState, false, placement, ignoreCapping: true, allowDuplicate: true);

        // Open is ignored if the view has since moved to another parent, as a later call for the
        // same ID would do.
        void OnState(int index, AdUnitState state)
        {
            if (state is AdUnitState.None or AdUnitState.Interupt)
                HideAd(AD_TYPE.Native, index);
            else if (state == AdUnitState.Open && view.IsAlive() && view.Obj.Parent == parent)
            {
                // The ad opens some frames after it was asked for, and its screen may have closed by then.
                if (wasOnScreen && !parent.IsActive)
                    HideAd(AD_TYPE.Native, index);
                else
                    view.Show(index, MinX, MinY, MaxX, MaxY);
            }
        }
    }

    /// <summary>Answers a request for a unit that the settings lack as one that is not loaded.</summary>
    internal void RefuseMissingUnit(
        AD_TYPE adType,
        int ID,
        Action<int, AdUnitState>? callback,
        bool isShowNoAd,
        string? placement
    ) => RefuseAsNotLoaded(new(GetModule(AD_NETWORK.Base), adType, ID, callback, placement), isShowNoAd);

    void RefuseAsNotLoaded(ShowRequest request, bool isShowNoAd)
    {
        if (isShowNoAd && FindCanvas())
            toast.SetActive(true);
        request.Refuse("AD_not_ready", $"==> Ad {request.Format}_{request.Network.adNetWork} not loaded yet !");
    }

    /// <summary>
    /// An exception thrown by the callback is logged and goes no further, so the show that follows
    /// still starts.
    /// </summary>
    static void AnnouncePreOpen(Action<int, AdUnitState>? callback, int ID)
    {
        try
        {
            callback?.Invoke(ID, AdUnitState.PreOpen);
        }
        catch (Exception exception)
        {
            Log.Exception(new InvalidOperationException($"Error on invoke PreOpen: {exception.Message}", exception));
        }
    }

    readonly record struct ShowRequest(
        Init_ Network,
        AD_TYPE Format,
        int ID,
        Action<int, AdUnitState>? Callback,
        string? Placement
    )
    {
        /// <summary>
        /// Tells both sides: the caller gets None, and the network gets a failed-show event with
        /// the reason.
        /// </summary>
        public void Refuse(string reason, string message)
        {
            LibLog.Info(message);
            Callback.Post(ID, AdUnitState.None);
            Network.EventCallback(Format, AdUnitEvent.OnShowFailed, ID, reason, Placement);
        }
    }
}
