using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

/// <summary>Lists the ad offer first, and then the ingredients from the newest to the oldest.</summary>
public abstract class IngredientSelectionPanel<TData, TInfo> : DataSelectionPanel<TData, TInfo>
    where TData : notnull
    where TInfo : SlimeIngredientInfo
{
    protected override Comparison<DataToggle<TData, TInfo>> DataSortComparison => (x, y) => RankOf(y.DataInfo).CompareTo(RankOf(x.DataInfo));

    private static (bool?, DateTime?) RankOf(TInfo? info) => (info?.isAdsIngredient, info?.ReceivingTime);
}
