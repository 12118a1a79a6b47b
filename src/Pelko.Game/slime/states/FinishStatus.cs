/*
 * Tells listeners of OnFinishStatus whether a state succeeded or failed.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public enum FinishStatus
{
    Success = 0,
    Failure = 1,
}
