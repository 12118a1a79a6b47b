/*
 * Binds the settings kept in this asset, unless the container already has some.
 */
namespace MiniGamesSystem.Games.ToysClean;

public sealed class ToysCleanInstaller : DataAssetInstaller
{
    public ToysCleanBehaviour.Settings settings = new();

    public override void InstallBindings(Container container) => container.BindInstanceIfMissing(settings);
}
