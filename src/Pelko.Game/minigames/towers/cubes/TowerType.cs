/*
 * Tells the hero's tower from the enemy ones, which decides how TowerGenerator fills the floors.
 */
namespace MiniGamesSystem.Games.Towers;

public enum TowerType
{
    Enemy,
    Player,
}
