/*
 * Binds the game's settings unless the container already has some, so an earlier binding wins.
 */
namespace MiniGamesSystem.Games.CarsParking;

public sealed class CarsParkingInstaller : DataAssetInstaller
{
    public CarsParkingBehaviour.Settings settings = new();

    public override void InstallBindings(Container container) => container.BindInstanceIfMissing(settings);
}
