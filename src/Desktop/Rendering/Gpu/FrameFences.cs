namespace Knockabout.Desktop;

/// <summary>Numbers the frames handed to the GPU, and makes sure that it is done with the oldest that may still be in flight.</summary>
internal static unsafe class FrameFences
{
    /// <summary>How many frames the GPU may be working on while the next is written.</summary>
    public const int InFlight = 3;

    static readonly Queue<nint> fences = new(InFlight);

    /// <summary>Counts up with each frame begun.</summary>
    public static long Current { get; private set; }

    /// <summary>
    /// Call as a frame is begun, once the last is shown: a driver on a thread of its own has nothing queued then, and
    /// would else be waited for by these calls. On return, nothing written before the frame two back is in use.
    /// </summary>
    public static void Begin()
    {
        Current++;
        if (!Gl.HasLastingMaps)
            return;
        StreamRing.BeginFrames();
        fences.Enqueue(Gl.FenceSync(Gl.GpuCommandsComplete, 0));
        while (fences.Count > InFlight - 1)
        {
            nint oldest = fences.Dequeue();
            Gl.ClientWaitSync(oldest, Gl.FlushCommands, ulong.MaxValue);
            Gl.DeleteSync(oldest);
        }
    }

    /// <summary>
    /// Whether the GPU's threads are still drawing what was handed to them. A driver on a thread of its own is waited for
    /// until it has taken all of it, as showing the frame would.
    /// </summary>
    public static bool IsDrawing()
    {
        if (!Gl.HasLastingMaps)
            return false;
        nint fence = Gl.FenceSync(Gl.GpuCommandsComplete, 0);
        bool isDrawing = Gl.ClientWaitSync(fence, 0, 0) == Gl.TimeoutExpired;
        Gl.DeleteSync(fence);
        return isDrawing;
    }
}
