/*
 * Frames the creation of a slime with a step view and two ways out, one step back or to the start
 * screen. Clicks are only passed on as events, and the listeners do the navigation.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

public sealed class SlimeCreationPanel : Panel
{
    public Button goBackButton = null!;
    public Button goToStartScreenButton = null!;
    public SlimeCreationStepView slimeCreationStepView = null!;

    public event Action? OnGoBack;

    public event Action? OnGoToStartScreen;

    public Button GoBackButton => goBackButton;

    public Button GoToStartScreenButton => goToStartScreenButton;

    public SlimeCreationStepView SlimeCreationStateView => slimeCreationStepView;

    /// <summary>
    /// Switches the button's whole object, so it disappears instead of staying visible but
    /// disabled.
    /// </summary>
    public void SetGoBackButtonActive(bool value) => goBackButton.SceneObject.SetActive(value);

    protected override void OnCreated()
    {
        base.OnCreated();
        goBackButton.OnClick += () => OnGoBack?.Invoke();
        goToStartScreenButton.OnClick += () => OnGoToStartScreen?.Invoke();
    }
}
