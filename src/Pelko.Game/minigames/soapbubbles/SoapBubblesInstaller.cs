/*
 * Declares the signals that pass between the bubbles' view and the game, and binds the settings
 * unless some are bound already.
 */
namespace MiniGamesSystem.Games.SoapBubbles;

public sealed class SoapBubblesInstaller : DataAssetInstaller
{
    public SoapBubblesBehaviour.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.DeclareSignal<OnBubblesSpawnerInitialized>();
        container.DeclareSignal<OnBubblesInteractionTouch>();
        container.DeclareSignal<OnBubblesInteractionDrag>();
    }
}
