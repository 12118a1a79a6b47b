namespace Pelko;

/// <summary>Passes on the keys that the clips of its object send to <see cref="AnimationEvent"/>.</summary>
public sealed class AnimationEventCatcher : Component
{
    /// <summary>Set by the recipe.</summary>
    public Action<string>? OnAnimationEvent;

    public event Action<string>? OnAnimationEventCalled;

    public void AnimationEvent(string key)
    {
        OnAnimationEvent?.Invoke(key);
        OnAnimationEventCalled?.Invoke(key);
    }
}
