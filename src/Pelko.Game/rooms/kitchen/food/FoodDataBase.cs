/*
 * Ties the generic item database to Ingredient and adds nothing more.
 */
using Pelko.Database;

namespace Pelko.Kitchen;

public sealed class FoodDataBase : ItemsDataBase<Ingredient>;
