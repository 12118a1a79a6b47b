/*
 * Names the kinds of work that a recipe step can ask for.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public enum SubStateType
{
    AddActivator = 0,
    AddWater = 1,
    AddWhiteGlue = 2,
    Mix = 3,
    AddClearGlue = 4,
    Spangle = 5,
    AddFoam = 6,
    AddSnow = 7,
}
