/*
 * Loads assets by path; StaticDataProvider takes it to fill its table.
 */
namespace Velmoor.Logic.AssetProvider;

public interface IAssetProvider
{
    T? Load<T>(string path)
        where T : class;

    T[] LoadAll<T>(string path)
        where T : DataAsset;
}
