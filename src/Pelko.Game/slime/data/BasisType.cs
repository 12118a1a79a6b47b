/*
 * Names the bases; Base, being 0, is what a slime without one saves.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public enum BasisType
{
    Base = 0,
    Clear = 1,
    Fluffy = 2,
    Cloud = 3,
    Glitter = 4,
}
