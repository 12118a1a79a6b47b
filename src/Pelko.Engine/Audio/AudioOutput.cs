namespace Pelko.Engine;

/// <summary>Everything that is sounding. A host with a sound device pulls the mix from here, on the main thread.</summary>
public static class AudioOutput
{
    public const int SampleRate = 44100;

    private const float SilentDecibels = -80f;
    private const float LimiterKnee = 0.7f;

    internal static readonly LiveList<Voice> Voices = new();
    internal static readonly float[] BusDecibels = new float[2];

    static AudioOutput() => Application.ResetAfterEachRun(() =>
    {
        Array.Clear(BusDecibels);
        Started = null;
    });

    public static event Action<AudioClip>? Started;

    /// <summary>Fills the buffer with the next mono samples, from -1 to 1.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in Voices)
            voice.Mix(output, SampleRate);

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - LimiterKnee is > 0f and var excess)
                sample = MathF.CopySign(LimiterKnee + (1f - LimiterKnee) * MathF.Tanh(excess / (1f - LimiterKnee)), sample);
        }
    }

    internal static float GainOf(AudioBus bus) => BusDecibels[(int)bus] is > SilentDecibels and var level ? MathF.Pow(10f, level / 20f) : 0f;

    internal static Voice? Start(Voice voice)
    {
        if (!voice.Source.SceneObject.ActiveInHierarchy || voice.Clip.Length == 0f)
            return null;

        Voices.Add(voice);
        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal static void Step() => Voices.ForEach(static voice => voice.Advance(Time.UnscaledDeltaTime));
}
