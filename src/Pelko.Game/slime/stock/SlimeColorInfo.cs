/*
 * Adds the static data of a colour to the common ingredient record; Available stays equal to
 * Count.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

public sealed class SlimeColorInfo : SlimeIngredientInfo
{
    public ColorStaticData ColorStaticData = null!;
}
