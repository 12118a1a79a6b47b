/*
 * Holds the scene references that WardrobeScreen uses to place the baby and set up its tap
 * surfaces.
 */
using Pelko.DragSystem;

namespace Pelko.StageSystem;

public sealed class WardrobeView : StageView
{
    public Transform BabyPosition = null!;
    public List<DragArea> TapAreaSoft = [];
    public List<DragArea> TapAreaHard = [];
}
