namespace Pelko.Engine;

/// <summary><paramref name="Name"/> is in English; <paramref name="Code"/> is the key of its translations.</summary>
public sealed record Language(string Name, string Code);
