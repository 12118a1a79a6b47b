namespace Pelko.UI;

/// <summary>The least that a mini-game's view can be.</summary>
public sealed class ExampleView : MiniGameView;
