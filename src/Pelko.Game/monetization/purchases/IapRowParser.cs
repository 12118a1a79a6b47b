using Pelko.Database;

namespace Pelko.Iap;

/// <summary>A row of the sheet that the table of packs can be filled from.</summary>
public sealed record IapRowParser(
    string Description,
    string Id,
    string StoreKeyBase,
    string AndroidStoreKey,
    string IOsStoreKey,
    string ProductType,
    bool Ads,
    float PriceReal,
    float PriceHard,
    int RewardCount,
    string RewardType,
    string Dropdown,
    bool Checkbox) : IAssetData;
