using System.Diagnostics.CodeAnalysis;

namespace Pelko.Database;

/// <summary>Authored records by id. <typeparamref name="TAssetData"/> reads a row of a sheet and plays no part at run time.</summary>
public abstract class DataBase<TItemType, TAssetData> : DataAsset
    where TAssetData : IAssetData
{
    public SerializableDictionary<string, TItemType> collection = [];

    public ICollection<string> Ids => collection.Keys;
    public ICollection<TItemType> Items => collection.Values;

    public bool TryGetInfo([NotNullWhen(true)] string? id, [MaybeNullWhen(false)] out TItemType info)
    {
        info = default;
        return id.NotNullOrEmpty() && collection.TryGetValue(id, out info);
    }
}
