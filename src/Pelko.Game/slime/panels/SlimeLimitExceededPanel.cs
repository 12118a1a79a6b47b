/*
 * Offers a cross and a continue button that mean the same: both raise OnCloseButton, and the
 * listener does the hiding.
 */
using Pelko.UI;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

/// <summary>Says that the collection is full.</summary>
public sealed class SlimeLimitExceededPanel : Panel
{
    public AnimatedButton closeButton = null!;
    public Button continueButton = null!;

    public event Action? OnCloseButton;

    protected override void OnCreated()
    {
        base.OnCreated();
        closeButton.onClick += () => OnCloseButton?.Invoke();
        continueButton.OnClick += () => OnCloseButton?.Invoke();
    }
}
