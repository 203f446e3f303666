/*
 * Carries calls to one network's unit modules and their events back to the listeners. InitSDK must
 * come first: it supplies the settings and the registry and clears the ready flag, which
 * onSDKInitDone sets later. Show polls that flag, while Load, Hide and IsAdLoaded go at once to
 * whatever module exists. Modules report through EventCallback, which raises the event on the main
 * thread.
 */
namespace WEXA;

/// <summary>One ad network: it starts the network, makes its unit modules and passes calls on to them.</summary>
public abstract partial class Init_ : Component
{
    internal const int PollMilliseconds = 100;

    DictUnitCallback callbacks = [];
    /// <summary>
    /// Volatile because the SDK may report readiness on another thread than the one that polls in
    /// Show.
    /// </summary>
    volatile bool isReady;
    /// <summary>
    /// 1 from ShowAsync until the next Hide. It is one flag for the whole network, so hiding any
    /// format calls off all its waiting shows.
    /// </summary>
    int isShowPending;

    public DictUnitModule AdUnitModule { get; } = [];
    public WEXA_Data WEXA_Data { get; private set; } = null!;
    public AD_NETWORK adNetWork { get; protected set; }
    public AdBridge AdManager => AdBridge.Instant;

    protected bool IsReady
    {
        get => isReady;
        set => isReady = value;
    }

    public abstract bool isInitDone();

    public abstract void ShowAdDebugger();

    public virtual Init_ InitSDK(WEXA_Data settings, DictUnitCallback registry)
    {
        (IsReady, WEXA_Data, callbacks) = (false, settings, registry);
        LibLog.Info($"AdnetWork {adNetWork} init!");
        return this;
    }

    public virtual void ShowAsync(
        AD_TYPE format,
        Action<int, AdUnitState>? callback = null,
        int ID = 0,
        string? placement = null
    )
    {
        // Set before Show starts, since Show gives up at once if it reads 0 while the network is
        // not ready.
        Interlocked.Exchange(ref isShowPending, 1);
        Show(format, callback, ID, placement).Forget();
    }

    /// <summary>Waits for the network to be ready; a hide during the wait calls the show off.</summary>
    public async Task<Init_> Show(
        AD_TYPE format,
        Action<int, AdUnitState>? callback = null,
        int ID = 0,
        string? placement = null
    )
    {
        while (!IsReady)
        {
            if (Volatile.Read(ref isShowPending) == 0)
            {
                LibLog.Info(
                    "==> this module not showed ad yet cause it still init! Now Hide was invoke show it must stop wait now"
                );
                // The callback is not called here: a show that was called off reports no state,
                // not even None.
                return this;
            }
            await RealDelay(PollMilliseconds);
        }
        if (ModuleOf(format) is { } module)
        {
            module.Show(ID, callback, placement);
            EventCallback(format, AdUnitEvent.OnPreOpen, [placement]);
        }
        else
            callback.Post(ID, AdUnitState.None);
        return this;
    }

    public virtual Init_ Hide(AD_TYPE format, int ID)
    {
        // Cleared whether or not the format has a module, since a show may be waiting before its
        // module is made.
        Interlocked.Exchange(ref isShowPending, 0);
        ModuleOf(format)?.Hide(ID);
        return this;
    }

    public virtual Init_ Load(AD_TYPE format, int ID)
    {
        // A load is not kept for later: without a module it is logged and dropped.
        ModuleOf(format)?.Load(ID);
        return this;
    }

    public virtual bool IsAdLoaded(AD_TYPE format, int ID)
    {
        if (AdUnitModule.TryGetValue(format, out var module))
            return module.IsLoaded(ID);
        Log.Error(
            $"adformat {format} not exist, count: {AdUnitModule.Count}, it may casuse TolvoSDK still initing!, dont worry! "
        );
        return false;
    }

    /// <summary>Raises an ad event on the main thread. Callable from any thread.</summary>
    public Init_ EventCallback(AD_TYPE format, AdUnitEvent unitEvent, params object?[] data)
    {
        LibLog.Info($"==> try EventCallback of {format} - event {unitEvent} ");
        // The data array is read when the job runs, so a caller that passes its own array must not
        // change it afterwards.
        MainThreadQueue.wkr.AddJob(() =>
        {
            if (callbacks.TryGetValue(format, out var listeners))
                listeners.Event[unitEvent].Raise(adNetWork, data);
            else
                LibLog.Error(
                    $"==> Faild on invoke EventCallback of {format} - event {unitEvent} error: the registry lacks the format"
                );
        });
        return this;
    }

    /// <summary>
    /// AdBridge gives all networks the same registry, so this removes the listeners of the others
    /// too. The format entries stay, so AddCallback can still add to them.
    /// </summary>
    protected override void OnDestroyed() => callbacks.ClearListeners(Enum.GetValues<AdUnitEvent>());

    /// <summary>Opens a network's debugger as soon as the network is ready, if the settings allow it.</summary>
    protected async Task ShowAdDebuggerAsync(Action open)
    {
        while (!IsReady)
            await RealDelay(PollMilliseconds);
        // Read after the wait, so a change to the setting during start-up still counts.
        if (WEXA_Data.IsMediationDebugger)
            open();
    }

    AdUnitModule? ModuleOf(AD_TYPE format)
    {
        if (!AdUnitModule.TryGetValue(format, out var module))
            LibLog.Error(
                $"==> this module is {this} which not contain adformat {format}!!!Please check Getmodule() again"
            );
        return module;
    }
}
