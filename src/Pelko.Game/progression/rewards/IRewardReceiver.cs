namespace Pelko.RewardsSystem;

/// <summary>A HUD element that rewards fly to. A presentation calls the operations in the order in which they stand here.</summary>
public interface IRewardReceiver
{
    bool IsVisible { get; }

    /// <summary>On when the presentation begins, off when it ends.</summary>
    void SetCanvasReorderingEnabled(bool value);

    void ShowBeforeReward(bool instantly);

    void ReceiveReward();

    /// <summary>Only for a receiver that was not visible before.</summary>
    void HideAfterReward(bool instantly, Action? callback, bool hideOnComplete);

    void CompleteAfterRewardReceived();
}
