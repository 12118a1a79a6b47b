/*
 * Sounds take one of two routes. PlayOneShot without a fade time mixes the clip into one shared
 * source and leaves no handle, while PlaySound, PlaySoundLoop and PlayMusic clone a template
 * source per playback and return a Guid for later calls. Ids are resolved to clips by FindClip,
 * which logs what it misses. Tick drives the rest: it destroys ended playbacks, then advances the
 * fades. The music and sound switches change only mixer levels, so playbacks run on while a switch
 * is off. Initialize must run before the shared source can be heard.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.PreferenceSystem;
using Pelko.Schedule;

namespace Pelko.SoundSystem;

/// <summary>Plays one-shots, loops and music, fades them on unscaled time, and keeps the music and sound switches.</summary>
public sealed class SoundManager : IInitializable, ITickable
{
    public sealed class Settings
    {
        public bool IsDebugEnabled;
        public SoundsDatabase DataBase = null!;
        public AudioMixer Mixer = null!;
        /// <summary>
        /// Cloned once by Initialize for the shared source, and again for each PlaySound playback.
        /// </summary>
        public AudioSource PrefabAudioSource = null!;
        public AudioSource PrefabLoopedAudioSource = null!;
        public AudioSource PrefabMusicSource = null!;

        /// <summary>Where <see cref="PlayFromRecourses"/> looks for clips.</summary>
        public string SoundsFolderPath = "";
    }

    /// <summary>
    /// These are fields, not properties, because SetSwitch writes the two switches through an out
    /// parameter. Volumes are linear: 1 becomes 0 dB on the mixer.
    /// </summary>
    public sealed class SaveData
    {
        public float MusicVolume = 1f;
        public float SoundVolume = 1f;
        public bool IsMusicEnabled = true;
        public bool IsSoundEnabled = true;
    }

    /// <summary>
    /// Progress runs from 0 to 1. The struct is immutable, so Advance puts a changed copy back in
    /// the queue for the next tick.
    /// </summary>
    private readonly record struct Fade(Guid Id, Guid PlaybackId, float Duration, float Progress, float From, float To, Action? OnComplete);

    private const float MIN_DECIBEL_LEVEL = -80f;
    /// <summary>
    /// Both keys must match parameter names of the mixer given in Settings, since ApplyVolumes sets
    /// the levels through them.
    /// </summary>
    private const string MUSIC_VOLUME_KEY = "MusicVolume";
    private const string SOUND_VOLUME_KEY = "SoundVolume";

    private readonly Settings settings;
    private readonly IScheduler scheduler;
    private readonly IPreferenceManager preferenceManager;
    private readonly SaveData saveData;
    private readonly Dictionary<Guid, Playback> playbacks = [];

    // The self-destroying playbacks in the order in which they end; equal times are allowed.
    private readonly List<Playback> playbacksExpire = [];
    private readonly Queue<Fade> fadeQueue = new();
    /// <summary>
    /// Ids of stopped fades that still wait in fadeQueue. A queue cannot drop an item from its
    /// middle, so Advance discards the fade when its turn comes.
    /// </summary>
    private readonly HashSet<Guid> deleteFadeSet = [];
    private readonly Dictionary<string, (DateTime Played, float Delay)> limitedPlays = [];
    private AudioSource? audioSource;

    public SoundManager(Settings settings, IScheduler scheduler, IPreferenceManager preferenceManager)
    {
        this.settings = settings;
        this.scheduler = scheduler;
        this.preferenceManager = preferenceManager;
        saveData = preferenceManager.LoadValue(new SaveData());
        ApplyVolumes();
    }

    /// <summary>A self-destroying playback has ended and is gone.</summary>
    public event Action<Guid>? OnPlayingDone;

    public bool IsMusicEnabled => saveData.IsMusicEnabled;
    public bool IsSoundEnabled => saveData.IsSoundEnabled;
    public float MusicVolume => saveData.MusicVolume;
    public float SoundVolume => saveData.SoundVolume;

    /// <summary>
    /// For example 1 gives 0 dB, 0.5 about -6 dB and 0.1 gives -20 dB. Zero needs its own case
    /// because its logarithm is minus infinity, and a clearly negative value would give NaN.
    /// </summary>
    public static float VolumeNormalizeToDecibel(float value) => value.IsApproximatelyZero() ? MIN_DECIBEL_LEVEL : 20f * MathF.Log10(value);

    /// <summary>
    /// Creates the shared one-shot source; until then PlayOneShot with a clip silently does
    /// nothing. Calling it again keeps the existing source.
    /// </summary>
    public void Initialize() => audioSource ??= settings.PrefabAudioSource.Instantiate();

    public void Tick()
    {
        // The list is sorted by end time, so checking the front is enough. Each entry must also be
        // in playbacks, because Destroy takes it off the list only if it finds the id there;
        // otherwise this loop would not end. Destroying first means that handlers already see the
        // sound as gone.
        while (playbacksExpire is [{ IsExpired: true } playback, ..])
        {
            Destroy(playback.Id);
            OnPlayingDone?.Invoke(playback.Id);
        }

        // The count is taken before the loop because Advance puts unfinished fades back. Each fade
        // thus moves one step per tick, and one added by a completion callback waits for the next
        // tick.
        for (var waiting = fadeQueue.Count; waiting > 0; waiting--)
            Advance(fadeQueue.Dequeue());
    }

    public void SetMusicEnabled(bool value) => SetSwitch(out saveData.IsMusicEnabled, value);

    public void SetSoundEnabled(bool value) => SetSwitch(out saveData.IsSoundEnabled, value);

    public bool TryGetInfo(string id, [MaybeNullWhen(false)] out SoundInfo info)
    {
        if (settings.DataBase.TryGetInfo(id, out info))
            return true;

        this.LogError($"There is no SoundInfo with id \"{id}\"");
        return false;
    }

    public void PlayOneShot(SoundId id) => PlayOneShot(id.ToString());

    public void PlayOneShot(string id)
    {
        if (FindClip(id) is { } clip)
            PlayOneShot(clip);
    }

    public void PlayOneShot(AudioClip clip) => audioSource?.PlayOneShot(clip);

    /// <summary>
    /// Unlike the overloads without a duration, this uses a source of its own, since the fade
    /// changes the volume of the whole source. The id is dropped.
    /// </summary>
    public void PlayOneShot(SoundId id, float fadeOutDuration) => PlaySound(id, true, fadeOutDuration);

    public void PlayOneShotLimited(SoundId id, float delayBeforeSame) => PlayOneShotLimited(id.ToString(), delayBeforeSame);

    /// <summary>Plays unless the delay given with the last played call of this sound is still running.</summary>
    public void PlayOneShotLimited(string id, float delayBeforeSame)
    {
        // The distance counts, so that a calendar set back does not silence the sound until it has caught up.
        if (limitedPlays.TryGetValue(id, out var last) && (Time.UtcNow - last.Played).Duration().TotalSeconds <= last.Delay)
            return;

        // Only a call that gets this far renews the entry. After a call with a delay of 0.5,
        // another 0.3 seconds later is refused even if it passes 0, and the 0.5 still counts from
        // the first call.
        limitedPlays[id] = (Time.UtcNow, delayBeforeSame);
        PlayOneShot(id);
    }

    public void PlayClickSound(bool isAvailable = true) => PlayOneShot(isAvailable ? SoundId.button : SoundId.button_locked);

    public void PlayShowScreen() => PlayOneShot(SoundId.window_screen_open);

    public Guid? PlaySound(SoundId id, bool useSelfDestruction = true, float fadeOutDuration = 0f) =>
        PlaySound(id.ToString(), useSelfDestruction, fadeOutDuration);

    public Guid? PlaySound(string id, bool useSelfDestruction = true, float fadeOutDuration = 0f) =>
        FindClip(id) is { } clip ? PlaySound(clip, id, useSelfDestruction, fadeOutDuration) : null;

    /// <summary>A fade-out ends together with the clip; one longer than the clip is left out.</summary>
    public Guid? PlaySound(AudioClip clip, string? name, bool useSelfDestruction = true, float fadeOutDuration = 0f)
    {
        var id = AddPlayback(clip, settings.PrefabAudioSource, name, "Sound", useSelfDestruction);
        // A 3 second clip with a 0.5 second fade starts fading after 2.5 seconds. If both lengths
        // are equal, the delay is 0.
        if (fadeOutDuration > 0f && clip.Length >= fadeOutDuration)
            scheduler.Schedule(this, clip.Length - fadeOutDuration, FadeOutIfStillThere);
        return id;

        // The timer runs on scaled time and the sound on real time, so after a pause the sound may be over already.
        void FadeOutIfStillThere()
        {
            if (IsSoundExist(id))
                FadeOut(id, fadeOutDuration);
        }
    }

    public Guid? PlayFromRecourses(string name)
    {
        // If the folder is empty, the joined path would start with a slash, which the trim
        // removes.
        var path = $"{settings.SoundsFolderPath}/{name}".TrimStart('/');
        if (Assets.TryLoad<AudioClip>(path) is { } clip)
            return PlaySound(clip, null);

        this.LogError($"Can't load sound \"{path}\"");
        return null;
    }

    public Guid? PlaySoundLoop(SoundId id) => PlaySoundLoop(id.ToString());

    public Guid? PlaySoundLoop(string id) => FindClip(id) is { } clip ? PlaySoundLoop(clip, id) : null;

    public Guid PlaySoundLoop(AudioClip clip, string? name) => AddPlayback(clip, settings.PrefabLoopedAudioSource, name, "Sound Loop", false);

    /// <summary>Without a clip it gives a silent playback for <c>ChangeClip</c> to fill.</summary>
    public Guid PlayMusic(AudioClip? clip) => AddPlayback(clip, settings.PrefabMusicSource, null, "Music", false);

    public void Play(Guid id, bool useSelfDestruction = true)
    {
        if (Find(id) is not { } playback)
            return;

        // Puts a playback taken off the list by Stop back under Tick's control. Loops and
        // playbacks already listed are left as they are.
        if (useSelfDestruction)
            AddToExpiring(playback);
        playback.Play();
    }

    /// <summary>The playback stays until it is destroyed.</summary>
    public void Stop(Guid id)
    {
        if (Find(id) is not { } playback)
            return;

        // Off the list, Tick no longer destroys it at its end time, so the id stays usable for
        // Play.
        playbacksExpire.Remove(playback);
        playback.Stop();
    }

    public void Destroy(Guid id)
    {
        if (Find(id) is not { } playback)
            return;

        if (settings.IsDebugEnabled)
            this.Log($"DestroyPlayback: {playback.Name}");
        // Both collections must let go of the playback together, as Tick relies on them agreeing.
        // Fades still queued for it are dropped by Advance without their callback. OnPlayingDone
        // is raised by Tick, not here.
        playbacksExpire.Remove(playback);
        playbacks.Remove(id);
        playback.Destroy();
    }

    public void ChangeClip(Guid id, SoundId soundId, bool keepPlaying, bool saveTime) => ChangeClip(id, soundId.ToString(), keepPlaying, saveTime);

    public void ChangeClip(Guid id, string soundId, bool keepPlaying, bool saveTime)
    {
        // If the id yields no clip, the current one stays. The overload that takes a clip does
        // pass null on and so empties the source.
        if (Find(id) is { } playback && FindClip(soundId) is { } clip)
            playback.ChangeClip(clip, keepPlaying, saveTime);
    }

    public void ChangeClip(Guid id, AudioClip? clip, bool keepPlaying, bool saveTime) => Find(id)?.ChangeClip(clip, keepPlaying, saveTime);

    public float GetPlaybackTime(Guid id) => Find(id)?.PlaybackTime ?? 0f;

    public void SetPlaybackTime(Guid id, float time) => Find(id)?.PlaybackTime = time;

    public float GetPlaybackPitch(Guid id) => Find(id)?.Pitch ?? 1f;

    public void SetPlaybackPitch(Guid id, float pitch) => Find(id)?.Pitch = pitch;

    /// <summary>
    /// Looks the id up without Find, so a missing one is not logged. FadeIn and FadeOut therefore
    /// report it once, from CreateFade.
    /// </summary>
    public float GetVolume(Guid id) => playbacks.GetValueOrDefault(id)?.Volume ?? 0f;

    public void SetVolume(Guid id, float value) => playbacks.GetValueOrDefault(id)?.Volume = value;

    public bool IsSoundExist(Guid id) => playbacks.ContainsKey(id);

    /// <summary>
    /// The target is the volume at the time of the call, read before CreateFade sets it to 0: a
    /// sound at 0.8 drops to 0 and climbs back to 0.8.
    /// </summary>
    public Guid? FadeIn(Guid id, float duration, Action? callback = null) => CreateFade(id, 0f, GetVolume(id), duration, callback);

    /// <summary>The source goes on playing at volume 0.</summary>
    public Guid? FadeOut(Guid id, float duration, Action? callback = null) => CreateFade(id, GetVolume(id), 0f, duration, callback);

    public Guid? CreateFade(Guid id, float from, float to, float duration, Action? callback = null)
    {
        if (Find(id) is not { } playback)
            return null;

        // Set at once, so the sound is not heard at its old volume until the next tick.
        playback.Volume = from;
        var fade = new Fade(Guid.NewGuid(), id, duration, 0f, from, to, callback);
        fadeQueue.Enqueue(fade);
        return fade.Id;
    }

    /// <summary>Leaves the volume where it is and drops the fade's callback.</summary>
    public void StopFade(Guid fadeId)
    {
        // Only queued ids are marked, so each mark is used up when its fade is dequeued and the
        // set cannot fill with stale ids.
        if (fadeQueue.Any(fade => fade.Id == fadeId))
            deleteFadeSet.Add(fadeId);
    }

    private void Advance(Fade fade)
    {
        // A stopped fade, or one whose playback is gone or expired, ends here: it is not queued
        // again and its callback is not called.
        if (deleteFadeSet.Remove(fade.Id) || playbacks.GetValueOrDefault(fade.PlaybackId) is not { IsExpired: false } playback)
            return;

        // With a duration of 2 and a frame of 0.5 seconds, progress grows by 0.25 and the fade
        // takes four ticks. A duration of 0 or less finishes on the first tick and avoids dividing
        // by zero.
        var progress = fade.Duration > 0f ? fade.Progress + Time.UnscaledDeltaTime / fade.Duration : 1f;
        playback.Volume = progress < 1f ? Mathf.Lerp(fade.From, fade.To, progress) : fade.To;
        if (progress < 1f)
            fadeQueue.Enqueue(fade with { Progress = progress });
        else
            fade.OnComplete?.Invoke();
    }

    private Guid AddPlayback(AudioClip? clip, AudioSource template, string? name, string kind, bool useSelfDestruction)
    {
        var source = template.Instantiate();
        source.Name = $"{(name.IsNullOrEmpty() ? "AudioSource" : name)} - {kind}";
        var playback = new Playback(clip, source);
        playbacks[playback.Id] = playback;
        if (settings.IsDebugEnabled)
            this.Log($"AddPlayback: {playback.Name}");
        if (useSelfDestruction)
            AddToExpiring(playback);
        return playback.Id;
    }

    private void AddToExpiring(Playback playback)
    {
        // Inserts after the last entry that ends no later, which keeps the order Tick needs. With
        // end times 2, 5, 5, 9 a new 5 goes to index 3; if none is earlier, -1 + 1 gives the
        // front.
        if (!playback.IsLoop && !playbacksExpire.Contains(playback))
            playbacksExpire.Insert(playbacksExpire.FindLastIndex(other => other.ExpireTime <= playback.ExpireTime) + 1, playback);
    }

    /// <summary>
    /// Logs an unknown id and returns null, so callers only have to skip their work.
    /// </summary>
    private Playback? Find(Guid id)
    {
        if (!playbacks.TryGetValue(id, out var playback))
            this.LogError("There is no playback with given id!");
        return playback;
    }

    /// <summary>
    /// Draws a variant anew on each call, so the same id can give different clips.
    /// </summary>
    private AudioClip? FindClip(string id)
    {
        if (!TryGetInfo(id, out var info))
            return null;

        var clip = info.GetRandomClip();
        if (clip is null)
            this.LogError($"There is no AudioClip for id \"{id}\"");
        return clip;
    }

    private void SetSwitch(out bool saved, bool value)
    {
        // The out parameter is the field inside saveData itself, so it must be assigned before
        // saveData is saved and applied.
        saved = value;
        preferenceManager.SaveValue(saveData);
        ApplyVolumes();
    }

    private void ApplyVolumes()
    {
        // Switching off sends 0, which becomes the minimum level, but leaves the stored volume
        // alone, so switching on restores it.
        settings.Mixer.SetFloat(MUSIC_VOLUME_KEY, VolumeNormalizeToDecibel(IsMusicEnabled ? MusicVolume : 0f));
        settings.Mixer.SetFloat(SOUND_VOLUME_KEY, VolumeNormalizeToDecibel(IsSoundEnabled ? SoundVolume : 0f));
    }
}
