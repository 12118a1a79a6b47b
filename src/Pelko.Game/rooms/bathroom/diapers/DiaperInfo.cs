/*
 * Adds to an item record the picture for its diaper.
 */
using Pelko.General.ItemSystem;

namespace Pelko.Bathroom;

public sealed class DiaperInfo : ItemInfo<DiaperView>
{
    public Texture Texture = null!;
}
