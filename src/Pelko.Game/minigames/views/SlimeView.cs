namespace Pelko.UI;

/// <summary>The slime game shows panels of its own.</summary>
public sealed class SlimeView : MiniGameView;
