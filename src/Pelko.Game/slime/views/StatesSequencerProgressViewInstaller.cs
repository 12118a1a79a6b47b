/*
 * Binds the check box pool with the template, parent and initial size set on this component; these
 * fill the pool's constructor arguments beside the container.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

public sealed class StatesSequencerProgressViewInstaller : Component, IInstaller
{
    public CheckBox checkMarkTemplate = null!;
    public Transform checkMarksParent = null!;
    public int checkMarkPoolInitialSize = 5;

    public void InstallBindings(Container container) =>
        container.Bind<CheckBox.Pool>().WithArguments(checkMarkTemplate, checkMarksParent, new PoolSettings { InitialSize = checkMarkPoolInitialSize });
}
