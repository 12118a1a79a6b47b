namespace MiniGamesSystem;

/// <summary>The moments of the clip in which a full bar gives up its prize.</summary>
public enum RewardAnimationEvent
{
    None = 0,
    Begin = 1,
    BeginFall = 2,
    End = 3,
}
