/*
 * Pairs a cube value with a quantity, each changed only through its own method.
 */
namespace Holvex;

public sealed class TargetData
{
    public IndexType IndexType { get; private set; }

    public int Quantity { get; private set; }

    public void SetIndexType(IndexType indexType) => IndexType = indexType;

    public void SetQuantity(int quantity) => Quantity = quantity;
}
