using System.Diagnostics.CodeAnalysis;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame;

public interface ISlimeIngredientsManager<TIngredientInfo>
{
    /// <summary>The live records of that class, in the database's order.</summary>
    IReadOnlyList<T> GetIngredientsCollection<T>()
        where T : TIngredientInfo;

    void AddIngredient(string id, int count);

    /// <summary>One unit for each entry.</summary>
    void ConsumeIngredients(IEnumerable<TIngredientInfo> records);

    void ConsumeIngredients(IEnumerable<string> ids);

    void ConsumeIngredient(string id, int count);

    /// <summary>The authored record, whose count is not the live one.</summary>
    bool TryGetInfo(string? id, [MaybeNullWhen(false)] out TIngredientInfo info);
}
