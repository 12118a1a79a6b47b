/*
 * Pairs a cube value with its colour, red unless set.
 */
namespace Holvex;

public sealed class MergeCubeColorConfig
{
    public IndexType indexType = IndexType.INDEX_2;
    public Color color = Color.Red;
}
