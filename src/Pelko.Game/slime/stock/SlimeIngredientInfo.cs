using Pelko.TradeSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

/// <summary>An ingredient as authored. The stock works on copies, and only those carry live values.</summary>
public class SlimeIngredientInfo : DataAsset
{
    public string Id = "";
    public SlimeIngredientType Type;
    public string Description = "";
    public string LocalizationKey = "";
    public Price Price;
    public float PriceReal;
    public int DefaultCount;
    public int Count;

    /// <summary>Whether it is the one on offer for an ad just now.</summary>
    public bool isAdsIngredient;

    /// <summary>The smallest date while none is in stock.</summary>
    public DateTime ReceivingTime;

    /// <summary>How many can still go into the slime that is being made.</summary>
    public virtual int Available => Count;

    public SlimeIngredientInfo Copy() => (SlimeIngredientInfo)MemberwiseClone();
}
