using Pelko.Baby;
using Pelko.Signals.Baby;
using Pelko.SoundSystem;

namespace BabySystem;

/// <summary>Plays the sounds that the baby's clips ask for, and silences them when a clip is cut off.</summary>
public sealed class BabySoundController(SoundManager soundManager, SignalBus signalBus) : IInitializable
{
    /// <summary>Set by the controller itself, which cannot be asked for: it needs this one.</summary>
    internal BabyController babyController = null!;

    private readonly HashSet<Guid> activeSounds = [];

    public void Initialize()
    {
        babyController.View.OnSoundPlay += Play;
        babyController.OnAnimationForceReset += StopAll;
        babyController.OnPoolAnimationBroken += StopAll;
        soundManager.OnPlayingDone += id => activeSounds.Remove(id);
        signalBus.Subscribe<OnBabyLaughStopped>(StopAll);
    }

    private void Play(string clipName)
    {
        if (soundManager.PlayFromRecourses(clipName) is { } id)
            activeSounds.Add(id);
    }

    private void StopAll()
    {
        foreach (var id in activeSounds)
            soundManager.Destroy(id);
        activeSounds.Clear();
    }
}
