namespace Brisantel;

/// <summary>Marks the trigger that coins fly into.</summary>
public sealed class CoinsGatherPoint : Component;
