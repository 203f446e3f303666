namespace Knockabout.Engine.Timing;

/// <summary>The run's two clocks, in seconds: game time, which can be scaled or stopped, and real time.</summary>
public static class Clock
{
    public const float PhysicsDelta = .02f;

    public static float Time => (float)State.Game;
    public static float RealTime => (float)State.Real;

    /// <summary>The game time that this frame covers; inside a physics step, the step's.</summary>
    public static float Delta => State.IsInPhysicsStep ? PhysicsDelta : State.Delta;

    public static float RealDelta => State.RealDelta;
    public static int Frame => State.Frame;
    public static bool IsInPhysicsStep => State.IsInPhysicsStep;

    /// <summary>How far the frame has got from the last physics step to the next, from 0 to 1.</summary>
    public static float PhysicsBlend => (float)(State.PhysicsDebt / PhysicsDelta);

    public static DateTime Now => Run.Current.Settings.StartTime.AddSeconds(State.Real);

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0);
    }

    /// <summary>Stops game time until disposed, without touching the scale that the game has set.</summary>
    public static IDisposable Hold() => new Holder(State);

    public static bool IsHeld => State.Holds > 0;

    static RunClock State => Run.Current.Time;

    sealed class Holder : IDisposable
    {
        RunClock? clock;

        public Holder(RunClock held) => (clock = held).Holds++;

        public void Dispose()
        {
            clock?.Holds -= 1;
            clock = null;
        }
    }
}

/// <summary>Advances the clocks and deals out physics steps.</summary>
sealed class RunClock
{
    // After a stall the game loses the time rather than racing through it. A slow frame that caught up with every step
    // it owes would only make the next one slower.
    const float LongestFrame = .1f;
    const int MostStepsPerFrame = 2;

    public double Game,
        Real,
        PhysicsDebt;
    public float Delta,
        RealDelta;
    public float Scale = 1;
    public int Frame,
        Holds;
    int stepsThisFrame;
    public bool IsInPhysicsStep;

    public void BeginFrame(float seconds)
    {
        Frame++;
        stepsThisFrame = 0;
        Real += seconds;
        RealDelta = MathF.Min(seconds, LongestFrame);
        Delta = Holds > 0 ? 0 : RealDelta * Scale;
        Game += Delta;
        PhysicsDebt += Delta;
    }

    public bool BeginPhysicsStep()
    {
        if (stepsThisFrame == MostStepsPerFrame)
            PhysicsDebt %= Clock.PhysicsDelta;
        IsInPhysicsStep = PhysicsDebt >= Clock.PhysicsDelta;
        if (IsInPhysicsStep)
        {
            PhysicsDebt -= Clock.PhysicsDelta;
            stepsThisFrame++;
        }
        return IsInPhysicsStep;
    }
}
