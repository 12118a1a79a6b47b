namespace Pelko;

/// <summary>A row of the year wheel: a year, or the placeholder.</summary>
public sealed record DateOfBirthItemData(string Message);
