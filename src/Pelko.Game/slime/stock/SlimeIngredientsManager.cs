/*
 * Merges the authored ingredients with the saved counts into live copies, and writes these back
 * after a change. The constructor fills the ordered map; AddIngredient and the Consume methods
 * look a record up through Find, alter it in place and call Save. Collection queries hand out
 * those same live records, while TryGetInfo reads the database.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.PreferenceSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame;

/// <summary>The stock of bases, colours and decorations. It outlives the slime game, so that rewards can add to it.</summary>
public sealed class SlimeIngredientsManager : ISlimeIngredientsManager<SlimeIngredientInfo>
{
    private readonly IPreferenceManager preferenceManager;
    private readonly SlimeIngredientDataBase dataBase;
    private readonly SlimeIngredientsSaveData saveData;
    private readonly OrderedDictionary<string, SlimeIngredientInfo> slimeIngredientInfos = [];

    public SlimeIngredientsManager(IPreferenceManager preferenceManager, SlimeIngredientDataBase dataBase)
    {
        (this.preferenceManager, this.dataBase) = (preferenceManager, dataBase);
        saveData = preferenceManager.LoadValue<SlimeIngredientsSaveData>();
        foreach (var (id, authored) in dataBase.collection)
        {
            var saved = saveData.SlimeIngredientInfos?.GetValueOrDefault(id);
            // A copy, since the count set below would otherwise change the authored record.
            var info = slimeIngredientInfos[id] = authored.Copy();
            // A saved count of 0 is kept; the default applies only to an id without a saved entry.
            info.Count = saved?.Count ?? info.DefaultCount;
            // With nothing saved, a default count of 3 gets the present time and a default of 0
            // the smallest date.
            info.ReceivingTime = saved?.ReceivingTime ?? (info.Count > 0 ? Time.LocalNow : DateTime.MinValue);
        }

        Save();
    }

    /// <summary>
    /// The list is new at each call, but its records are the live ones, so later count changes show
    /// in it.
    /// </summary>
    public IReadOnlyList<T> GetIngredientsCollection<T>()
        where T : SlimeIngredientInfo => [.. slimeIngredientInfos.Values.OfType<T>()];

    public bool TryGetInfo(string? id, [MaybeNullWhen(false)] out SlimeIngredientInfo info) => dataBase.TryGetInfo(id, out info);

    public void AddIngredient(string id, int count)
    {
        if (Find(id) is not { } info)
            return;

        info.Count += count;
        if (info.Count > 0)
            info.ReceivingTime = Time.LocalNow;
        Save();
    }

    public void ConsumeIngredients(IEnumerable<SlimeIngredientInfo> records) => ConsumeIngredients(records.Select(record => record.Id));

    public void ConsumeIngredients(IEnumerable<string> ids)
    {
        // An id that is listed twice loses two units, and the whole batch is saved once.
        foreach (var id in ids)
            Take(id, 1);
        Save();
    }

    public void ConsumeIngredient(string id, int count)
    {
        Take(id, count);
        Save();
    }

    private void Take(string id, int count)
    {
        if (Find(id) is not { } info)
            return;

        // The count stops at zero: taking 5 from 3 leaves 0.
        info.Count = Math.Max(info.Count - count, 0);
        if (info.Count == 0)
            info.ReceivingTime = DateTime.MinValue;
    }

    private SlimeIngredientInfo? Find(string id)
    {
        // An unknown id is logged and gives null, on which the callers leave the stock as it is.
        if (!slimeIngredientInfos.TryGetValue(id, out var info))
            this.LogError($"Ingredient with id {id} does not exists!");
        return info;
    }

    private void Save()
    {
        saveData.SlimeIngredientInfos ??= [];
        // Only ids in the live map are written, so saved entries for other ids stay as they were.
        foreach (var (id, info) in slimeIngredientInfos)
            saveData.SlimeIngredientInfos[id] = new() { Count = info.Count, ReceivingTime = info.ReceivingTime };
        preferenceManager.SaveValue(saveData);
    }
}
