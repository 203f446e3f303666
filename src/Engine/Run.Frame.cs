/*
 * Fixes the order in which everything in a frame happens. Step makes this run the current one for
 * the thread while PlayFrame works through input, any physics steps that are due, frame logic,
 * late phases and cleanup. Newcomers are started at several points, so that what one stage creates
 * is started before a later stage ticks.
 */
namespace Knockabout.Engine;

public sealed partial class Run
{
    /// <summary>
    /// Indexed by the phase's numeric value, so the values of FramePhase must run from 0 without
    /// gaps. Adopt fills the lists.
    /// </summary>
    readonly List<IFrameSystem>[] systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<IFrameSystem>())];

    /// <summary>Plays one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        stepping = this;
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            PlayFrame(seconds);
        }
        finally
        {
            stepping = null;
        }
    }

    void PlayFrame(float seconds)
    {
        var routines = Get<RoutineRunner>();
        var waits = Get<WaitList>();
        var streams = Get<FrameStreams>();

        Time.BeginFrame(seconds);
        Get<InputFeed>().Deliver();
        StepSystems(FramePhase.Input);
        Lifecycle.StartNewcomers();

        while (Time.BeginPhysicsStep())
        {
            Lifecycle.Tick(Hook.PhysicsStep);
            streams.PhysicsStep.Tick();
            StepSystems(FramePhase.Physics);
            routines.Resume(ResumePoint.PhysicsStep);
            Lifecycle.StartNewcomers();
        }

        Lifecycle.Tick(Hook.Frame);
        Get<SceneSet>().AdvanceLoads();
        context.RunPosted();
        waits.Poll(ResumePoint.Frame);
        routines.Resume(ResumePoint.Frame);
        Get<Scheduler>().RunDue();
        streams.Frame.Tick();
        StepSystems(FramePhase.Tweens);
        Lifecycle.StartNewcomers();

        StepSystems(FramePhase.Navigation);
        StepSystems(FramePhase.Animation);
        StepSystems(FramePhase.Constraints);
        Lifecycle.Tick(Hook.LateFrame);
        StepSystems(FramePhase.Cameras);
        StepSystems(FramePhase.Effects);
        StepSystems(FramePhase.Ui);

        routines.Resume(ResumePoint.EndOfFrame);
        waits.Poll(ResumePoint.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Get<PrefsStore>().SaveIfDue();
    }

    void StepSystems(FramePhase phase)
    {
        var list = systems[(int)phase];
        // Walked by index because a system may ask for a service that does not exist yet, and
        // Adopt may then append to this very list. Such a latecomer is stepped in the same pass,
        // where a foreach would throw.
        for (int i = 0; i < list.Count; i++)
            Guard.Invoke(static system => system.Step(), list[i]);
    }
}
