/*
 * Puts a saved slime back on the shared facade, adding the basis and decoration providers so that
 * callers need only the record.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.LoadSystem;

public sealed class SlimeLoader(SlimeFacade slime, BasisStaticDataProvider bases, DecorStaticDataProvider decorations)
{
    public void Load(SlimeSaveData record) => slime.LoadFromData(record, bases, decorations);
}
