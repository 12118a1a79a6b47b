namespace MiniGamesSystem.Games.ToysClean;

/// <summary>In content: [type, seconds for each pair, [fewest pairs, most pairs]]. There must be a kind of toy for every pair.</summary>
public record struct DifficultySettings(LevelDifficultyType Type, float TimePerPair, SerializableRangeInt NumPairsRange);
