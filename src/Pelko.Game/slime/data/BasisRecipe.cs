/*
 * Lists a base's recipe steps; their order decides its final material.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

public sealed class BasisRecipe
{
    public List<RecipeStep> Steps = [];
}
