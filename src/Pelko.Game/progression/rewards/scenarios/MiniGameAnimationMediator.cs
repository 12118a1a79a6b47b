namespace Pelko.RewardsSystem.Scenarios;

/// <summary>Lets a mini-game pace the presentation of its reward, in step with its own animation of the prize.</summary>
public sealed class MiniGameAnimationMediator
{
    public event Action? OnShowBackground;

    public event Action? OnShowReward;

    public void CallShowBackground() => OnShowBackground?.Invoke();

    public void CallShowReward() => OnShowReward?.Invoke();
}
