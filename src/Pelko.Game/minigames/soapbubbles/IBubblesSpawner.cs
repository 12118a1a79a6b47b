namespace MiniGamesSystem.Games.SoapBubbles;

/// <summary>Lets a session of bubbles fall. It reports each bubble that is gone, and the last one, by signals.</summary>
public interface IBubblesSpawner
{
    void StartSession(SessionParameters parameters);
}
