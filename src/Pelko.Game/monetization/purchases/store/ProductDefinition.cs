namespace Pelko.General.IapSystem;

/// <summary>A product that the game wants to sell, with the id that it has in each kind of store.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, string AndroidId, string IosId);
