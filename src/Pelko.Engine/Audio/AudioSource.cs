namespace Pelko.Engine;

/// <summary>Plays one clip under control, and any number of one-shots on top of it, while its object is active.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private float startTime;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            voice?.End();
            (field, startTime) = (value, 0f);
        }
    }

    public AudioBus Bus { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>The play position in seconds. A position past the end of the clip wraps round.</summary>
    [NotCopied]
    public float Time
    {
        get => IsPlaying ? (float)voice!.Position : startTime;
        set
        {
            startTime = Clip is { Length: > 0f } clip ? MathF.Max(value, 0f) % clip.Length : 0f;
            if (IsPlaying)
                Play();
        }
    }

    public void Play()
    {
        voice?.End();
        voice = Clip is null ? null : AudioOutput.Start(new(this, Clip, 1f, isOneShot: false, startTime));
        startTime = 0f;
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) => AudioOutput.Start(new(this, clip, volumeScale, isOneShot: true, 0f));

    public void Stop()
    {
        foreach (var playing in AudioOutput.Voices)
        {
            if (playing.Source == this)
                playing.End();
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
