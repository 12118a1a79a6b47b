namespace MiniGamesSystem.Games.SoapBubbles;

public record struct OnBubblesSpawnerInitialized(IBubblesSpawner Spawner);

public record struct OnBubblesInteractionTouch;

/// <summary>The position is on the screen.</summary>
public record struct OnBubblesInteractionDrag(Vector2 Position);
