/*
 * Holds the handler assets; enumeration throws at one that does not implement
 * IVersionChangeHandler.
 */
namespace Module.General.VersionHandler;

public sealed class VersionHandlerSettings : ScriptableSingleton<VersionHandlerSettings>
{
    public List<DataAsset> handlers = [];

    public IEnumerable<IVersionChangeHandler> Handlers => handlers.Cast<IVersionChangeHandler>();
}
