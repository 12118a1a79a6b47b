using Pelko.UI;

namespace UISystem.MiniGameViews.ToysClean;

/// <summary>The game needs no UI beyond the shared HUD.</summary>
public sealed class ToysCleanView : MiniGameView;
