/*
 * Sorts levels for progress: finishing a Normal one advances it, another kind resets it.
 */
namespace MiniGamesSystem.Games.ToysClean;

public enum LevelDifficultyType
{
    Tutorial = 0,
    Normal = 1,
    Hard = 2,
}
