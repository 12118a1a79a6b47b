/*
 * Runs the slime game for the mini-game host: Initialize has the factory create and start it, and
 * Dispose ends it, forgets it and flushes the factory.
 */
using Pelko.MiniGame;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;

public sealed class SlimeGameLoader(SlimeFactory factory) : MiniGameBehavior
{
    public SlimeMetaGame? SlimeMetaGame { get; private set; }

    public override void Initialize()
    {
        SlimeMetaGame = factory.Create();
        SlimeMetaGame.Initialize();
    }

    public override void Dispose()
    {
        SlimeMetaGame?.Dispose();
        SlimeMetaGame = null;
        factory.Flush();
    }
}
