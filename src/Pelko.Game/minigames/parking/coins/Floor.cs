namespace Brisantel;

/// <summary>Marks what coins land on.</summary>
public sealed class Floor : Component;
