/*
 * Ties reward ids and kinds to the managers that own the items. KindOf turns an id into a
 * RewardType while RewardsManager draws, TryAdd credits a finished reward when
 * RewardPanelController grants it, and CreateModel builds an object to show. The class holds only
 * references to the managers, so each answer reflects their state at that moment. The three
 * methods branch separately, so a new kind has to be considered in each.
 */
using BabySystem.Baby.Customization;
using Pelko.Bathroom;
using Pelko.Coloring;
using Pelko.CurrencySystem;
using Pelko.Kitchen;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

namespace Pelko.RewardsSystem;

/// <summary>Every store that a reward can go into. A new kind of item is added here.</summary>
public sealed class RewardInventories(
    CurrencyManager currency,
    CustomizationManager clothes,
    FoodManager food,
    SoapManager soaps,
    DiaperManager diapers,
    PaintingManager pictures,
    ISlimeIngredientsManager<SlimeIngredientInfo> slimeIngredients)
{
    public CurrencyManager Currency => currency;
    public CustomizationManager Clothes => clothes;

    public ISlimeIngredientsManager<SlimeIngredientInfo> SlimeIngredients => slimeIngredients;

    /// <summary>The first catalogue that knows the id decides.</summary>
    public RewardType KindOf(string id) =>
        food.TryGetInfo(id, out _) ? RewardType.FoodIngredient
        : clothes.TryGetInfo(id, out _) ? RewardType.Clothing
        : soaps.TryGetInfo(id, out _) ? RewardType.Soap
        : diapers.TryGetInfo(id, out _) ? RewardType.Diaper
        : pictures.TryGetInfo(id, out _) ? RewardType.Coloring
        : slimeIngredients.TryGetInfo(id, out _) ? RewardType.SlimeIngredient
        : RewardType.None;

    /// <summary>False for a kind that has no store.</summary>
    public bool TryAdd(RewardContainer reward)
    {
        // ItemId is null for a reward built from a currency alone, while the item branches pass on
        // a plain string.
        var id = reward.ItemId ?? "";
        switch (reward.RewardType)
        {
            // A duplicate is paid out as money here, because RewardsManager has already replaced
            // its count with the compensation. The garment's id stays in the reward but is not
            // used.
            case RewardType.Currency or RewardType.ClothingDuplicate:
                currency.AddCurrencyValue((reward.CurrencyType, reward.Count));
                return true;
            case RewardType.FoodIngredient:
                food.Add(id, reward.Count);
                return true;
            case RewardType.Clothing:
                // Unlocking happens once per garment, so Count plays no part, and the same holds
                // for paintings below.
                clothes.SetItemUnlocked(id, setAsNew: true);
                return true;
            case RewardType.Soap:
                soaps.Add(id, reward.Count);
                return true;
            case RewardType.Diaper:
                diapers.Add(id, reward.Count);
                return true;
            case RewardType.Coloring:
                pictures.SetPaintingUnlocked(id);
                return true;
            case RewardType.SlimeIngredient:
                slimeIngredients.AddIngredient(id, reward.Count);
                return true;
            // RewardType.None, which KindOf gives for an unknown id, ends here and is reported by
            // the caller.
            default:
                return false;
        }
    }

    /// <summary>A new object that shows the item; the caller destroys it.</summary>
    public Transform? CreateModel(RewardContainer reward) => (reward.RewardType, reward.ItemId) switch
    {
        (RewardType.FoodIngredient, { } id) when food.TryGetInfo(id, out var info) => info.Prefab?.Instantiate().Transform,
        (RewardType.Soap, { } id) when soaps.TryGetInfo(id, out var info) => info.Prefab?.Instantiate().Transform,
        (RewardType.Diaper, { } id) => diapers.CloneFlatDiaper(id)?.Transform,
        (RewardType.Coloring, { } id) => pictures.ClonePainting(id)?.Transform,
        _ => null,
    };
}
