/*
 * Binds ScheduleManager under its interfaces and creates it at once.
 */
namespace Pelko.Schedule;

public sealed class ScheduleManagerInstaller : DataAssetInstaller
{
    public override void InstallBindings(Container container) => container.BindWithInterfaces<ScheduleManager>().NonLazy();
}
