/*
 * Tells CubeFactory.Create which template, look and badge a cube gets.
 */
namespace MiniGamesSystem.Games.Towers;

public enum CubeType
{
    BaseCube,
    PlayerCube,
    TopCube,
}
