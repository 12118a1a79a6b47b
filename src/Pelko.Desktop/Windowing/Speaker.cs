using Raylib_cs;

namespace Pelko.Desktop;

/// <summary>Feeds the engine's mix to the sound device. Without a device it does nothing.</summary>
internal sealed class Speaker : IDisposable
{
    /// <summary>46 ms. The device holds two such blocks, which outlasts a frame at 30 a second.</summary>
    private const int BlockLength = 2048;

    private readonly float[] block = new float[BlockLength];
    private readonly AudioStream? stream;

    public Speaker()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        Raylib.SetAudioStreamBufferSizeDefault(BlockLength);
        stream = Raylib.LoadAudioStream(AudioOutput.SampleRate, sampleSize: 32, channels: 1);
        Raylib.PlayAudioStream(stream.Value);
    }

    /// <summary>Call often. A device that is not fed falls silent.</summary>
    public unsafe void Feed()
    {
        while (stream is { } open && Raylib.IsAudioStreamProcessed(open))
        {
            Debug.Guard(block, static samples => AudioOutput.Mix(samples));
            fixed (float* samples = block)
                Raylib.UpdateAudioStream(open, samples, BlockLength);
        }
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;

        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }
}
