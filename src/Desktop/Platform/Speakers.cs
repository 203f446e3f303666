using System.Runtime.InteropServices;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Streams the engine's mix to the sound card. With no card it does nothing.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>The stream holds two blocks, together a little longer than the slowest frame of play.</summary>
    const int BlockFrames = 1536;
    const int Channels = 2;

    readonly float[] block = new float[BlockFrames * Channels];
    readonly AudioStream? stream;

    public Speakers()
    {
        KeepAlsaQuiet();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No sound device was found; the game is silent.");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sizeof(float) * 8, Channels);
        Raylib.PlayAudioStream(stream.Value);
        // One after another, so that the synthesis leaves the other cores to the loading game.
        Task.Run(() => Content.SoundBank.All.ToList().ForEach(clip => _ = clip.Samples)).Forget();
    }

    public void Feed()
    {
        for (int i = 0; i < 2 && stream is { } output && Raylib.IsAudioStreamProcessed(output); i++)
        {
            Run.Get<AudioMixer>().Fill(block);
            fixed (float* samples = block)
                Raylib.UpdateAudioStream(output, samples, BlockFrames);
        }
    }

    public void Dispose()
    {
        if (stream is not { } output)
            return;
        Raylib.UnloadAudioStream(output);
        Raylib.CloseAudioDevice();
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
}
