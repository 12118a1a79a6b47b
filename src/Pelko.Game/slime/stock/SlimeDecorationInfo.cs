using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

public class SlimeDecorationInfo : SlimeIngredientInfo
{
    public DecorationStaticData DecorationStaticData = null!;

    /// <summary>Glued to the slime that is being made, and not yet taken from the stock.</summary>
    public int WastedDecorationsCount;

    public override int Available => Count - WastedDecorationsCount;
}
