namespace Knockabout.Engine.Cameras;

/// <summary>Places the virtual cameras each frame, and has the brains show the foremost one.</summary>
sealed class CameraSystem : IFrameSystem
{
    readonly List<Impulse> impulses = [];

    /// <summary>In the order of their activation, so that the newest wins a tie.</summary>
    public List<VirtualCamera> Cameras { get; } = [];
    public List<CameraBrain> Brains { get; } = [];
    public FramePhase Phase => FramePhase.Cameras;

    public void Shake(Impulse impulse) => impulses.Add(impulse);

    public void Step()
    {
        VirtualCamera? foremost = null;
        for (int i = 0; i < Cameras.Count; i++)
        {
            var camera = Cameras[i];
            camera.Step();
            if (foremost is null || camera.Priority >= foremost.Priority)
                foremost = camera;
        }

        impulses.RemoveAll(static impulse => impulse.IsOver);
        var shake = Vector3.Zero;
        foreach (var impulse in impulses)
            shake += impulse.Offset;
        foreach (var brain in Brains)
            brain.Show(foremost, shake);
    }
}
