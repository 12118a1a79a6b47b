using Velmoor.Logic.AssetProvider;

namespace Velmoor.StaticData;

/// <summary>Every data asset of one kind in a folder, by its own key. Two with the same key fail the construction.</summary>
public class StaticDataProvider<TType, TStaticData> : IStaticDataProvider<TType, TStaticData>
    where TType : notnull
    where TStaticData : DataAsset, IStaticData<TType>
{
    private readonly Dictionary<TType, TStaticData> staticDataByType;

    public StaticDataProvider(string path, IAssetProvider assetProvider)
    {
        StaticData = assetProvider.LoadAll<TStaticData>(path);
        staticDataByType = StaticData.ToDictionary(data => data.Type);
    }

    public IReadOnlyCollection<TStaticData> StaticData { get; }

    public TStaticData? GetStaticDataForType(TType type) => staticDataByType.GetValueOrDefault(type);
}
