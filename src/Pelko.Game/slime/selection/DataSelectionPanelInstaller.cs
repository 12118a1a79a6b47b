/*
 * Hands toggleTemplate and togglesParent to the pool as its template and parent, so both must be
 * set before InstallBindings runs; a panel's Construct takes that pool type.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

/// <summary>On a selection panel: binds the pool of its toggles.</summary>
public abstract class DataSelectionPanelInstaller<TData, TDataInfo, TToggleButton> : Component, IInstaller
    where TDataInfo : class
    where TToggleButton : DataToggle<TData, TDataInfo>
{
    public TToggleButton toggleTemplate = null!;
    public Transform togglesParent = null!;

    public void InstallBindings(Container container) => container.Bind<DataToggle<TData, TDataInfo>.Pool>().WithArguments(toggleTemplate, togglesParent);
}
