/*
 * Looks up static data by key; StaticDataProvider returns null for an unknown key.
 */
namespace Velmoor.StaticData;

public interface IStaticDataProvider<in TType, out TStaticData>
{
    IReadOnlyCollection<TStaticData> StaticData { get; }

    TStaticData? GetStaticDataForType(TType type);
}
