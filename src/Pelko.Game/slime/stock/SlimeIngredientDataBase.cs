/*
 * Closes the generic item database over the ingredient record and adds nothing of its own.
 */
using Pelko.Database;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

public sealed class SlimeIngredientDataBase : ItemsDataBase<SlimeIngredientInfo>;
