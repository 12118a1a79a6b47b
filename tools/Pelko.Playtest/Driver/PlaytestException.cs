namespace Pelko.Playtest;

/// <summary>The game did not do what the driver expected of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
