namespace Pelko.Engine.Injection;

/// <summary>An installer authored in content, together with the settings records that it binds.</summary>
public abstract class DataAssetInstaller : DataAsset, IInstaller
{
    public abstract void InstallBindings(Container container);
}
