/*
 * The stored form of the stock, by ingredient id. The map is null until the first save and an
 * entry may be null; the manager then falls back to the defaults.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame;

public sealed class SlimeIngredientsSaveData
{
    public sealed class SlimeIngredientInfoSaveData
    {
        public int Count;
        public DateTime ReceivingTime;
    }

    public Dictionary<string, SlimeIngredientInfoSaveData?>? SlimeIngredientInfos;
}
