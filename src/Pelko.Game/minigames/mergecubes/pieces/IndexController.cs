namespace Holvex;

/// <summary>Labels an object with a cube value.</summary>
public sealed class IndexController : Component
{
    public IndexType indexType;

    public IndexType IndexType => indexType;
}
