namespace Holvex;

/// <summary>A value that the cubes of a new board may have.</summary>
public sealed record InitialMergeCubeConfig(IndexType indexType = IndexType.INDEX_2, float chance = 1f);
