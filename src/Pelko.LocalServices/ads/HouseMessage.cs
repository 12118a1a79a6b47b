namespace Pelko.LocalServices;

/// <summary>What a house ad shows: a picture, and the term of a kind word to go with it.</summary>
public sealed record HouseMessage(Sprite Picture, string Term);
