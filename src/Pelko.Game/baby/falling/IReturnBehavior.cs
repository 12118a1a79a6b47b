namespace Pelko.Baby;

public interface IReturnBehavior
{
    Action? OnReturnCompleted { get; set; }

    /// <summary>Whether the baby can be grabbed on its way back.</summary>
    bool IsDraggable { get; }

    void Begin();

    void Done();

    void Break();

    void CallLandingDone();
}
