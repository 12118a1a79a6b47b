/*
 * Gives PaintingScreen its scene references: the picture belt and the two touch areas.
 */
using Pelko.Coloring;
using Pelko.DragSystem;

namespace Pelko.StageSystem;

public sealed class PaintingSelectorView : StageView
{
    public PaintingBelt PaintingBelt = null!;
    public DragArea SwipeArea = null!;

    /// <summary>Over the picture in front.</summary>
    public DragArea TapArea = null!;
}
