/*
 * Describes one set of pencils: its pencils, its place in the order and its price.
 */
using Pelko.TradeSystem;

namespace Pelko.Coloring;

public sealed class PencilSetInfo : DataAsset
{
    public int Order;
    public string Id = "";
    public string Description = "";
    public Pencil[] Pencils = [];

    /// <summary>The rent for one period.</summary>
    public Price Price;

    public bool IsFree;
}
