namespace Pelko.SoundSystem;

/// <summary>One sound that can be controlled, on a source of its own.</summary>
public sealed class Playback
{
    private readonly AudioSource source;

    public Playback(AudioClip? clip, AudioSource source)
    {
        this.source = source;
        source.Clip = clip;
        if (clip is null)
            return;

        ExpireTime = Time.UnscaledNow + clip.Length;
        source.Play();
    }

    public Guid Id { get; } = Guid.NewGuid();

    /// <summary>On the unscaled clock. It is fixed at creation, whatever happens to the clip, position or pitch.</summary>
    public double ExpireTime { get; }

    public bool IsLoop => source.Loop;
    public bool IsExpired => !IsLoop && Time.UnscaledNow >= ExpireTime;
    public string Name => source.Clip?.Name ?? "Empty";
    public float Lenght => source.Clip?.Length ?? 0f;

    public float PlaybackTime
    {
        get => source.Time;
        set => source.Time = value;
    }

    public float Volume
    {
        get => source.Volume;
        set => source.Volume = value;
    }

    public float Pitch
    {
        get => source.Pitch;
        set => source.Pitch = value;
    }

    public void ChangeClip(AudioClip? clip, bool keepPlaying, bool saveTime)
    {
        var position = PlaybackTime;
        source.Clip = clip;
        if (saveTime)
            PlaybackTime = position;
        if (keepPlaying)
            Play();
    }

    public void Play() => source.Play();

    public void Stop() => source.Stop();

    public void Destroy() => source.SceneObject.Destroy();
}
