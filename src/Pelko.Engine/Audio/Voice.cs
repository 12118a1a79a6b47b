namespace Pelko.Engine;

/// <summary>
/// One sounding clip. The game's view of it follows the frame clock, with or without a sound device;
/// the mixer reads the samples at a cursor of its own.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot, float startTime)
{
    private double cursor = startTime * clip.SampleRate;
    private float? gain;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public double Position { get; private set; } = startTime;
    public bool IsOver { get; private set; }

    private bool Loops => source.Loop && !isOneShot;

    public void End()
    {
        IsOver = true;
        AudioOutput.Voices.Remove(this);
    }

    public void Advance(float seconds)
    {
        Position += seconds * source.Pitch;
        if (Position < clip.Length)
            return;

        if (Loops)
            Position %= clip.Length;
        else
            End();
    }

    /// <summary>Adds to the output, gliding to the current volume so that a change makes no click.</summary>
    public void Mix(Span<float> output, int outputRate)
    {
        var samples = clip.Samples;
        var target = source.Volume * volumeScale * AudioOutput.GainOf(source.Bus) / short.MaxValue;
        var from = gain ?? target;
        var step = MathF.Max(source.Pitch, 0f) * (double)clip.SampleRate / outputRate;
        for (var i = 0; i < output.Length && (Loops || cursor < samples.Length - 1); i++, cursor += step)
        {
            cursor %= samples.Length;
            var index = (int)cursor;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            output[i] += sample * float.Lerp(from, target, (float)i / output.Length);
        }

        gain = target;
    }
}
