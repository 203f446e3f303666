namespace Knockabout.Desktop;

/// <summary>
/// The toon shader, built twice: with the lamps, and without them for the frames in which none is in sight. Its vertex
/// shader runs on the driver's one thread, where the loop over the lamps cost even with no lamp to light: drawn without it,
/// the quiet walk took 0.5 ms and a riot 0.6 to 1.6 ms less a frame.
/// </summary>
internal sealed class ToonProgram(string defines)
{
    readonly GpuProgram lamplit = new("toon.vert", "toon.frag", defines + "#define LAMPS\n");
    readonly GpuProgram unlamped = new("toon.vert", "toon.frag", defines);

    public GpuProgram this[bool withLamps] => withLamps ? lamplit : unlamped;
}
