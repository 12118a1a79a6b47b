using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

/// <summary>Lists the ad offer first, and then the ingredients from the newest to the oldest.</summary>
public abstract class IngredientSelectionPanel<TData, TInfo> : DataSelectionPanel<TData, TInfo>
    where TData : notnull
    where TInfo : SlimeIngredientInfo
{
    protected override IEnumerable<DataToggle<TData, TInfo>> InOrder(IEnumerable<DataToggle<TData, TInfo>> toggles) =>
        toggles.OrderByDescending(toggle => (toggle.DataInfo?.isAdsIngredient, toggle.DataInfo?.ReceivingTime));
}
