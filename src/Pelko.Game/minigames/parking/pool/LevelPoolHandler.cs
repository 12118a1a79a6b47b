namespace Brisantel;

/// <summary>Marks the pool's object.</summary>
public sealed class LevelPoolHandler : Component;
