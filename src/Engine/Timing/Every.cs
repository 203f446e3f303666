using R3;

namespace Knockabout.Engine.Timing;

/// <summary>Observables that tick with the run's frames.</summary>
public static class Every
{
    static Every() => ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);

    public static Observable<Unit> Frame => Observable.EveryUpdate(Run.Get<FrameStreams>().Frame);
    public static Observable<Unit> PhysicsStep => Observable.EveryUpdate(Run.Get<FrameStreams>().PhysicsStep);

    /// <summary>Ends the subscription when the component is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner)
        where T : IDisposable
    {
        owner.Own(subscription);
        return subscription;
    }
}

/// <summary>The run's two beats: its frames and its physics steps.</summary>
sealed class FrameStreams
{
    public Beat Frame { get; } = new();
    public Beat PhysicsStep { get; } = new();

    public sealed class Beat : FrameProvider
    {
        readonly ActiveSet<IFrameRunnerWorkItem> work = new();
        long count;

        public override long GetFrameCount() => count;

        public override void Register(IFrameRunnerWorkItem callback) => work.Add(callback);

        public void Tick()
        {
            count++;
            foreach (var item in work)
                if (!item.MoveNext(count))
                    work.Remove(item);
        }
    }
}
