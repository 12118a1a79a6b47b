namespace Pelko.UI;

/// <summary>Covers the game while a mini-game loads or the game reloads.</summary>
public sealed class MiniGamesLoadingScreen : Window;
