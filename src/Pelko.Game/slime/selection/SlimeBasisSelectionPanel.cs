/*
 * Closes the generic ingredient panel over slime bases and inherits all its behaviour.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

public sealed class SlimeBasisSelectionPanel : IngredientSelectionPanel<BasisStaticData, SlimeBasisInfo>;
