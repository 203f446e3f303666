namespace Knockabout.Engine;

/// <summary>One launch of the program. It owns all running state, so two runs share nothing but saved files.</summary>
public sealed partial class Run : IDisposable
{
    // The thread-static is the fast path inside a frame; the async-local also follows work onto other threads.
    [ThreadStatic]
    static Run? stepping;
    static readonly AsyncLocal<Run?> flowing = new();

    readonly GameThreadContext context = new();
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly List<IDisposable> disposables = [];

    public Run(RunSettings settings)
    {
        Settings = settings;
        Random = new(settings.Seed);
        flowing.Value = this;
        SynchronizationContext.SetSynchronizationContext(context);
        // Made first, so that it is disposed last and saves what the others write as they go.
        Get<PrefsStore>();
        settings.Catalog.Launch();
    }

    public static Run Current => CurrentOrNull ?? throw new InvalidOperationException("No run is going on.");

    public static Run? CurrentOrNull => stepping ?? flowing.Value;

    public RunSettings Settings { get; }

    /// <summary>The program has asked to end; whoever steps the run should dispose of it.</summary>
    public bool IsQuitRequested { get; internal set; }

    /// <summary>True from the moment the run starts to shut down.</summary>
    public bool IsQuitting { get; private set; }

    internal Random Random { get; }
    internal RunClock Time { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RunSlots Slots { get; } = new();

    /// <summary>The run's one instance of a service, made on first use and disposed with the run.</summary>
    public static T Get<T>()
        where T : class, new() => Service<T>.Slot.Value;

    /// <summary>Runs an action on the game thread during the next frame. Callable from any thread.</summary>
    public void Post(Action action) => context.Post(_ => action(), null);

    /// <summary>Runs an action at once when on the game thread, and posts it from any other.</summary>
    public void Dispatch(Action action)
    {
        if (SynchronizationContext.Current == context)
            action();
        else
            Post(action);
    }

    /// <summary>Tells every component that the program went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        Lifecycle.Broadcast(component => component.Call(Hook.FocusChanged, !paused));
        Lifecycle.Broadcast(component => component.Call(Hook.PauseChanged, paused));
        App.PauseChanged.Raise(paused);
        if (paused)
            Prefs.Save();
    }

    public void Dispose()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        flowing.Value = this;
        Lifecycle.Broadcast(component => component.Call(Hook.Quit));
        Get<SceneSet>().DestroyEverything();
        while (disposables.Count > 0)
        {
            var last = disposables[^1];
            disposables.RemoveAt(disposables.Count - 1);
            Guard.Invoke(last.Dispose);
        }
        flowing.Value = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    internal T Adopt<T>(T service)
    {
        if (service is IFrameSystem system)
            systems[(int)system.Phase].Add(system);
        if (service is IDisposable disposable)
            disposables.Add(disposable);
        return service;
    }

    static class Service<T>
        where T : class, new()
    {
        public static readonly RunLocal<T> Slot = new(() => Current.Adopt(new T()));
    }
}
