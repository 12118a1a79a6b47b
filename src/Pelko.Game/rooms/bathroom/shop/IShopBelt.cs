namespace Pelko.Bathroom;

/// <summary>What <see cref="BeltShop"/> needs of a belt.</summary>
public interface IShopBelt
{
    event Action<string>? OnItemButtonBuyClick;
    event Action<string>? OnRewardedItemButtonBuyClick;
    event Action? onMovingBegin;

    void RefreshRewardedId(string? id);

    void ShiftLeft(bool instantly);

    void ShiftRight(bool instantly);
}
