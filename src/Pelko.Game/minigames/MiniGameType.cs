/*
 * Names the mini-games; settings, analytics keys and behaviour classes are looked up by these
 * values.
 */
namespace Pelko.MiniGame;

public enum MiniGameType
{
    None = 0,
    Slime = 1,
    Towers = 2,
    ToysClean = 3,
    MergeCubes = 4,
    CarsParking = 5,
    SoapBubbles = 6,
}
