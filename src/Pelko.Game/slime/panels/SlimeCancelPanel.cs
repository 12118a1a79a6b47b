/*
 * Reduces three buttons to two answers: the exit button raises OnExitButton, while the continue
 * button and the cross both raise OnContinueButton. Hiding the panel is left to whoever listens.
 */
using Pelko.UI;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

/// <summary>Asks whether to leave an unfinished slime.</summary>
public sealed class SlimeCancelPanel : Panel
{
    public Button exitButton = null!;
    public Button continueButton = null!;
    public AnimatedButton continueCrossButton = null!;

    public event Action? OnExitButton;

    public event Action? OnContinueButton;

    protected override void OnCreated()
    {
        base.OnCreated();
        exitButton.OnClick += () => OnExitButton?.Invoke();
        continueButton.OnClick += () => OnContinueButton?.Invoke();
        continueCrossButton.onClick += () => OnContinueButton?.Invoke();
    }
}
