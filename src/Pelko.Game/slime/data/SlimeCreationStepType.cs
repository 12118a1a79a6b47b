/*
 * Names the creation steps, from choosing a base to playing with the slime.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public enum SlimeCreationStepType
{
    SlimeBasisSelection = 0,
    SlimeBasisCreation = 1,
    SlimeColorSelection = 2,
    SlimeAddColor = 3,
    SlimeDecorSelection = 4,
    SlimeAddDecoration = 5,
    SlimePlay = 6,
}
