/*
 * Names the ingredient kinds with explicit numbers, so reordering the members leaves their values
 * unchanged.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

public enum SlimeIngredientType
{
    None = 0,
    Basis = 1,
    Color = 2,
    Decoration = 3,
    Glitter = 4,
}
