using Module.General;

namespace MiniGamesSystem.Games.Towers.Common;

/// <summary>Counts wins in a row, in cycles.</summary>
public sealed class DifficultyCounter
{
    /// <summary>Each map gives, for a value of the counter, the seconds that one filled cube adds to the level.</summary>
    public sealed class Settings
    {
        /// <summary>Its number of entries is the length of a cycle.</summary>
        public SerializableDictionary<int, float> difficultyTimeMapLowTowers = [];

        public SerializableDictionary<int, float> difficultyTimeMapHighTowers = [];
    }

    public int value;
    public int cycle = 1;
    public int maxValue;

    public int Value => value;

    public bool IsCompleted => cycle > 1;

    public void Itterate()
    {
        if (++value >= maxValue)
            (value, cycle) = (0, cycle + 1);
    }

    public void Reset() => (value, cycle) = (0, 1);
}
