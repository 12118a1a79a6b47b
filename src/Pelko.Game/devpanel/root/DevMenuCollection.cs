/*
 * Keeps a list in an asset whose subclasses choose the item type.
 */
namespace Ostrix.DevPanel;

public abstract class DevMenuCollection<T> : DataAsset
{
    public List<T> items = [];

    public List<T> Items => items;
}
