/*
 * Holds one shop's foods by id together with its shop type, and has its factory instantiate
 * showcases through the container under a given parent.
 */
using Pelko.DragSystem;

namespace Pelko.Kitchen;

/// <summary>The shelves of one food shop.</summary>
public sealed class Showcase : Component
{
    public sealed class Factory(Container container)
    {
        public Showcase Create(Showcase template, Transform parent) => container.Instantiate(template, parent);
    }

    /// <summary>By food id.</summary>
    public SerializableDictionary<string, ShowcaseItem> Items = [];
    public DragArea TapAreaHard = null!;
    public ShopType Type;
}
