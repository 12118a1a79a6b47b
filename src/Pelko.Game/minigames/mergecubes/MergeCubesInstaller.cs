/*
 * Registers the cube game's settings with the container, unless they are bound there already.
 */
namespace MiniGamesSystem.Games.MergeCubes;

public sealed class MergeCubesInstaller : DataAssetInstaller
{
    public MergeCubesBehaviour.Settings settings = new();

    public override void InstallBindings(Container container) => container.BindInstanceIfMissing(settings);
}
