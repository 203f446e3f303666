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
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No sound device was found; the game is silent.");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sizeof(float) * 8, Channels);
        Raylib.PlayAudioStream(stream.Value);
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
}
