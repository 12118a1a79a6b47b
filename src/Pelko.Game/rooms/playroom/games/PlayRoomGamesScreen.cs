using Pelko.Baby;
using Pelko.MiniGame;

namespace Pelko.ScreenSystem;

/// <summary>Hosts a game from the toys shelf. Whoever comes here starts the game, and the game finds its own way back.</summary>
public sealed class PlayRoomGamesScreen(MiniGameManager miniGameManager, BabyController baby) : ScreenBehavior
{
    public override void Initialize()
    {
        baby.SetActive(false);
        base.Initialize();
    }

    public override void Dispose()
    {
        miniGameManager.StopMiniGame();
        base.Dispose();
    }
}
