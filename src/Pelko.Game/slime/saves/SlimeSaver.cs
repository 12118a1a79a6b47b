/*
 * Stores the player's slimes as one value under a single key. Adding and removing each load the
 * whole list, change it, write it back and only then raise their event, so listeners that read the
 * collection find the change in it.
 */
using Pelko.PreferenceSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;

/// <summary>The collection. It keeps no copy: every operation reads the store.</summary>
public sealed class SlimeSaver(IPreferenceManager preferenceManager)
{
    public sealed class SaveValue
    {
        /// <summary>Oldest first.</summary>
        public List<SlimeSaveData> saved = [];

        public List<SlimeSaveData> GetSave() => saved;

        public void AddSave(SlimeSaveData record) => saved.Add(record);

        /// <summary>
        /// Records are equal when their ids are, so the other fields of the argument do not matter.
        /// With ids a, b, a the record a gives index 2, the newest; an unknown one gives -1 and
        /// false.
        /// </summary>
        public bool HasId(SlimeSaveData record, out int index) => (index = saved.LastIndexOf(record)) >= 0;

        public void RemoveSave(SlimeSaveData record)
        {
            if (HasId(record, out var index))
                RemoveSaveAt(index);
        }

        public void RemoveSaveAt(int index) => saved.RemoveAt(index);
    }

    private const string SaveKey = "SlimeSystemSave";

    public event Action<SlimeSaveData>? OnNewSlimeSaved;

    public event Action<SlimeSaveData>? OnSlimeRemoved;

    public List<SlimeSaveData> GetAllSlimes() => Load().GetSave();

    public void AddSlimeSave(SlimeSaveData record)
    {
        var value = Load();
        value.AddSave(record);
        preferenceManager.SaveValue(SaveKey, value);
        OnNewSlimeSaved?.Invoke(record);
    }

    public void RemoveSlimeSave(SlimeSaveData record)
    {
        var value = Load();
        // An unknown record causes neither a write nor an event.
        if (!value.HasId(record, out var index))
            return;

        value.RemoveSaveAt(index);
        preferenceManager.SaveValue(SaveKey, value);
        OnSlimeRemoved?.Invoke(record);
    }

    /// <summary>
    /// With nothing stored yet the collection is an empty one.
    /// </summary>
    private SaveValue Load() => preferenceManager.LoadValue(SaveKey, new SaveValue());
}
