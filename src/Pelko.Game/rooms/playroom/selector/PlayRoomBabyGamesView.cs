using MiniGamesSystem.Games.SoapBubbles;

namespace Pelko.StageSystem;

/// <summary>The room of the baby games.</summary>
public sealed class PlayRoomBabyGamesView : StageView
{
    public Transform BabyBubblesGamePosition = null!;
    public HandsControllerView Hands = null!;
}
