namespace Brisantel;

/// <summary>Marks a button that stands in the town.</summary>
public sealed class WorldSpaceButton : Component;
