using General;

namespace Pelko.Bathroom;

public sealed class DiaperView : ItemView
{
    public RendererHelper Renderer = null!;
}
