/*
 * Redraws itself from DataInfo, both when an entry is applied and when the panel refreshes. Texts
 * and marks are set here, and the subclass's ShowPicture draws the picture in the tint chosen
 * here.
 */
using System.Globalization;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

/// <summary>An ingredient's picture and name, with its count or the mark of the ad offer.</summary>
public abstract class IngredientToggle<TData, TInfo> : DataToggle<TData, TInfo>
    where TInfo : SlimeIngredientInfo
{
    public Color defaultColor = Color.White;
    public Color unavailableColor = Color.Gray;
    public Text label = null!;
    public Text countLabel = null!;
    public SceneObject countVisualRoot = null!;
    public SceneObject adsVisualRoot = null!;

    public override void RefreshVisual()
    {
        // Without info the visuals stay as they were.
        if (DataInfo is not { } info)
            return;

        label.Value = Localization.Translate(info.LocalizationKey);
        countVisualRoot.SetActive(!info.isAdsIngredient);
        adsVisualRoot.SetActive(info.isAdsIngredient);
        countLabel.Value = info.Available.ToString(CultureInfo.InvariantCulture);
        // An ad offer keeps defaultColor even at a count of 0; an ordinary ingredient at 0 turns
        // to unavailableColor.
        ShowPicture(info.Available > 0 || info.isAdsIngredient ? defaultColor : unavailableColor);
    }

    protected abstract void ShowPicture(Color tint);

    protected override void ApplyDataInner(TData staticData, TInfo? dataInfo) => RefreshVisual();
}
