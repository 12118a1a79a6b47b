using Holvex;

namespace MiniGamesSystem.Games.MergeCubes;

/// <summary>In content: [the value to reach, the turns for it].</summary>
public record struct TargetSettings(IndexType target, int turns);
