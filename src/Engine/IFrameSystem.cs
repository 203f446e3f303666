namespace Knockabout.Engine;

/// <summary>The points of a frame at which systems are stepped, in order.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Once for each physics step, after the components' <c>OnPhysicsStep</c>.</summary>
    Physics,

    /// <summary>After <c>OnFrame</c>, waits and routines.</summary>
    Tweens,
    Navigation,
    Animation,
    Constraints,

    /// <summary>After <c>OnLateFrame</c>.</summary>
    Cameras,
    Effects,
    Ui,
}

/// <summary>A service that the run steps every frame, from its first <see cref="Run.Get{T}"/> on.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Step();
}
