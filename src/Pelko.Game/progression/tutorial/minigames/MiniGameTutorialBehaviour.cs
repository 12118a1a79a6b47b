using Pelko.MiniGame;

namespace Pelko.Tutorial;

/// <summary>A tutorial that begins with its mini-game and stops with it, until it has once been played to the end.</summary>
public class MiniGameTutorialBehaviour : GameplayTutorialBehaviour
{
    public MiniGameType miniGameType;

    public MiniGameManager MiniGameManager { get; private set; } = null!;

    public void AssetInject(MiniGameManager miniGameManager) => MiniGameManager = miniGameManager;

    protected override void OnInjected()
    {
        base.OnInjected();
        if (IsCompleted)
            return;

        MiniGameManager.OnMiniGameWasInitialized += OnMiniGameWasInitialized;
        MiniGameManager.OnMiniGameWasDisposed += OnMiniGameWasDisposed;
    }

    protected virtual void OnMiniGameWasInitialized(MiniGameType type)
    {
        if (IsDueIn(type))
            Begin();
    }

    protected virtual void OnMiniGameWasDisposed(MiniGameType type)
    {
        // The engine would break whichever tutorial is active, which need not be this one.
        if (IsDueIn(type) && IsRunning)
            Stop();
    }

    protected bool IsDueIn(MiniGameType type) => !IsCompleted && type == miniGameType;
}
