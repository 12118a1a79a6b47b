namespace Pelko.Database;

/// <summary>A row of an imported sheet.</summary>
public interface IAssetData
{
    string Id { get; }
}
