namespace Pelko.SoundSystem;

public sealed class SoundInfo : DataAsset
{
    public string Id = "";

    /// <summary>A note for authors; not read at run time.</summary>
    public string ClipName = "";

    /// <summary>The variants of the sound.</summary>
    public List<AudioClip> Clips = [];

    public AudioClip? GetRandomClip() => Clips.GetRandomItem();
}
