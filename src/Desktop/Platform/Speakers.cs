using System.Runtime.InteropServices;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>
/// Lets the sound card pull the engine's mix on its own thread, so that slow frames and loading leave no gap.
/// With no card it does nothing.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;

    // The sound card's thread knows nothing of runs, so the mixer that it pulls from is kept here.
    static AudioMixer? pulling;

    [ThreadStatic]
    static bool isRaised;

    readonly AudioStream? stream;

    public Speakers()
    {
        KeepAlsaQuiet();
        QueueMoreOnTheSoundServer();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No sound device was found; the game is silent.");
            return;
        }
        pulling = Run.Get<AudioMixer>();
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Pull);
        Raylib.PlayAudioStream(stream.Value);
        Content.SoundBank.SynthesiseAll().Forget();
    }

    public void Dispose()
    {
        if (stream is not { } output)
            return;
        Raylib.StopAudioStream(output);
        Raylib.UnloadAudioStream(output);
        Raylib.CloseAudioDevice();
        pulling = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Pull(void* samples, uint frames)
    {
        if (!isRaised)
            RaiseThisThread();
        var stereo = new Span<float>(samples, (int)frames * Channels);
        if (pulling is { } mixer)
            try
            {
                mixer.Fill(stereo);
            }
            catch (Exception fault)
            {
                // A fault must not cross into the sound card's thread; it leaves silence and is told once.
                stereo.Clear();
                pulling = null;
                Console.Error.WriteLine($"The sound stopped: {fault}");
            }
        else
            stereo.Clear();
    }

    // Left alone, it prints a page of complaints in the terminal for each device that it fails to open.
    static void KeepAlsaQuiet()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    // Ahead of the game's own busy threads where the system allows it; where it does not, nothing changes.
    static void RaiseThisThread()
    {
        isRaised = true;
        if (Libc.TryGet("gettid", out nint gettid) && Libc.TryGet("setpriority", out nint setpriority))
            ((delegate* unmanaged<int, int, int, int>)setpriority)(0, ((delegate* unmanaged<int>)gettid)(), -10);
    }

    // The sound server plays on from what it holds while a busy machine is late to wake the sound card's thread.
    // It holds a fiftieth of a second unless told otherwise, which a loaded machine outlasts; a player's own setting stands.
    static void QueueMoreOnTheSoundServer() => Libc.SetEnvironment("PULSE_LATENCY_MSEC", "80");
}
