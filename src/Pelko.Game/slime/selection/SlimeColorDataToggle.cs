/*
 * Draws a colour entry in two layers: jarPaintIcon takes the availability tint alone, and
 * jarPaintColorIcon that tint multiplied by the entry's colour.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

public sealed class SlimeColorDataToggle : IngredientToggle<ColorStaticData, SlimeColorInfo>
{
    public Image jarPaintIcon = null!;
    public Image jarPaintColorIcon = null!;

    protected override void ShowPicture(Color tint) => (jarPaintIcon.Color, jarPaintColorIcon.Color) = (tint, tint * Data.Color);
}
