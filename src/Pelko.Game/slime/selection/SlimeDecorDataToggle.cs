/*
 * Draws a decoration entry by setting its own sprite and the availability tint together, whenever
 * the toggle is redrawn.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

public sealed class SlimeDecorDataToggle : IngredientToggle<DecorationStaticData, SlimeDecorationInfo>
{
    public Image icon = null!;

    protected override void ShowPicture(Color tint) => (icon.Sprite, icon.Color) = (Data.Icon, tint);
}
