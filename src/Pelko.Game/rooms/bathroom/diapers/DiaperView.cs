/*
 * Gives a bathroom item view a public reference to its RendererHelper.
 */
using General;
using Pelko.General.ItemSystem;

namespace Pelko.Bathroom;

public sealed class DiaperView : ItemView
{
    public RendererHelper Renderer = null!;
}
