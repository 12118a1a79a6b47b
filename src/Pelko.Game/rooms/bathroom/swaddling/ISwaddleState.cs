namespace Pelko.Bathroom;

/// <summary>One step of a diaper change. All of them listen throughout a visit; one that is not available makes the baby refuse.</summary>
public interface ISwaddleState
{
    event Action<ISwaddleState>? OnCompleted;

    bool IsAvailable { get; set; }

    void Initialize();

    void Dispose();
}
