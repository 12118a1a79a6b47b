using MiniGamesSystem.Games.Towers.Common;
using Module.General;
using static MiniGamesSystem.Games.Towers.TowersController;

namespace MiniGamesSystem.Games.Towers;

/// <summary>The saved record that decides which board comes next.</summary>
public sealed class TowersProgress
{
    public sealed class Settings
    {
        /// <summary>A tower of more cubes, its top counted, takes the high time map.</summary>
        public int LowTowerMaxFloors;

        /// <summary>In the order in which the complexities are played.</summary>
        public SerializableDictionary<TowerComplexityType, DifficultyCounter.Settings> TowersMaxCounters = [];
    }

    public DifficultyCounter? TutorialTowersDifficultyCounter;
    public Dictionary<TowerComplexityType, DifficultyCounter>? TowersCounter = [];

    public TowersProgress()
    {
    }

    public TowersProgress(int tutorialLevels, SerializableDictionary<TowerComplexityType, DifficultyCounter.Settings> maps)
    {
        TutorialTowersDifficultyCounter = new() { maxValue = tutorialLevels };
        TowersCounter = maps.ToDictionary(map => map.Key, map => new DifficultyCounter { maxValue = map.Value.difficultyTimeMapLowTowers.Count });
    }

    public int GetDifficultyValue(TowerComplexityType complexity) => TowersCounter![complexity].Value;

    public void IterateDifficultyCounter(TowerComplexityType complexity) => TowersCounter![complexity].Itterate();

    public void ResetDifficultyCounter(TowerComplexityType complexity) => TowersCounter![complexity].Reset();

    public void IterateTutorialDifficultyCounter() => TutorialTowersDifficultyCounter!.Itterate();

    /// <summary>Whether it has the counters of a fresh record, each at a place that the content has.</summary>
    public bool FitsInto(TowersProgress fresh)
    {
        return Fits(TutorialTowersDifficultyCounter, fresh.TutorialTowersDifficultyCounter!)
            && TowersCounter?.Count == fresh.TowersCounter!.Count
            && fresh.TowersCounter.All(entry => Fits(TowersCounter.GetValueOrDefault(entry.Key), entry.Value));

        static bool Fits(DifficultyCounter? saved, DifficultyCounter known) =>
            saved is { value: >= 0 } && saved.value < Math.Max(known.maxValue, 1);
    }
}
