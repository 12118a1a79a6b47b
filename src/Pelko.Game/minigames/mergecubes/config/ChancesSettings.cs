using Holvex;

namespace MiniGamesSystem.Games.MergeCubes;

/// <summary>The values of the cubes to shoot, once the board has had a cube of <paramref name="highestCube"/>.</summary>
public record struct ChancesSettings(IndexType highestCube, List<IngameMergeCubeConfig> chances);
