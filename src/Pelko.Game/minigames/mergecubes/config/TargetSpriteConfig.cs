/*
 * Pairs a cube value with an optional sprite and a number.
 */
namespace Holvex;

public sealed class TargetSpriteConfig
{
    public IndexType indexType = IndexType.INDEX_1024;
    public Sprite? targetSprite;
    public int number;
}
