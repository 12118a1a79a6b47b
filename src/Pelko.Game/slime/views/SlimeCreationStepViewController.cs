/*
 * Routes step changes to the creation panel: an added provider raises its event into UpdateView,
 * which hands the step type and arguments to the panel's step view.
 */
using Logic;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

public sealed class SlimeCreationStepViewController(PanelManager panelManager)
{
    /// <summary>
    /// Adding the same provider twice would update the view twice for each step.
    /// </summary>
    public void AddGameStepState(ISlimeCreationStepProvider provider) => provider.OnNewCreationStep += UpdateView;

    /// <summary>
    /// The panel is asked for at each event and not held here.
    /// </summary>
    public void UpdateView(ISlimeCreationStepProvider provider, object[] args) =>
        panelManager.Require<SlimeCreationPanel>(PanelType.SlimeCreationPanel).SlimeCreationStateView.SetStepType(provider.SlimeCreationStepType, args);
}
