using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
        QuietenSoundSystem();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Debug.Log("There is no sound device, so the game plays silently.");
            return;
        }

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

    /// <summary>
    /// Linux's sound library prints a dozen lines to the console for a missing sound card, which is no fault of the game.
    /// The handler takes five fixed arguments and ignores the variable ones that follow.
    /// </summary>
    private static unsafe void QuietenSoundSystem()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreSoundSystemError);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreSoundSystemError(nint file, int line, nint function, int error, nint format)
    {
    }
}
