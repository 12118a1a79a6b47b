/*
 * Identifies panels: PanelManager uses the values as dictionary keys, so each template needs its
 * own, and None stands for no panel.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

namespace Velmoor.PanelSystem;

public enum PanelType
{
    None = 0,
    MetaGameSelectionPanel = 1,
    SlimeBasisSelectionPanel = 2,
    SlimeCreationProgressPanel = 3,
    SlimeColorSelectionPanel = 4,
    SlimeBasisCreationPanel = 5,
    SlimeDecorSelectionPanel = 6,
    SlimeSelectionPanel = 7,
    PlaySlimePanel = 8,
    SlimeCreationPanel = 9,
    SlimeAdsIngredientPanel = 10,
    SlimeLimitExceededPanel = 11,
    SlimeCancelPanel = 12,
}
