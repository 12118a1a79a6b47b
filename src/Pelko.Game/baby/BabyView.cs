namespace Pelko.Baby;

/// <summary>The baby's scene object.</summary>
public sealed class BabyView : Component;
