/*
 * Forwards to the static Assets class, so that callers can depend on IAssetProvider instead.
 */
namespace Velmoor.Logic.AssetProvider;

public sealed class AssetProvider : IAssetProvider
{
    public T? Load<T>(string path)
        where T : class => Assets.TryLoad<T>(path);

    public T[] LoadAll<T>(string path)
        where T : DataAsset => [.. Assets.LoadAll<T>(path)];
}
