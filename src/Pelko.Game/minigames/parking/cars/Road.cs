namespace Brisantel;

/// <summary>Marks the trigger by which a car knows that it has reached a road.</summary>
public sealed class Road : Component;
