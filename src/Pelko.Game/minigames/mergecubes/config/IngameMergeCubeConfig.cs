namespace Holvex;

/// <summary>One entry of a table of cubes to shoot, which is in ascending order of value. In content: [value, frequency].</summary>
public sealed record IngameMergeCubeConfig(IndexType indexType = IndexType.INDEX_2, float frequency = 50f);
