/*
 * Closes the generic toggle over saved slimes, with no drawing of its own.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

public sealed class SlimeSaveDataToggle : DataToggle<SlimeSaveData, SlimeIngredientInfo>;
