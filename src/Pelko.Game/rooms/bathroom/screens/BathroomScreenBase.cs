using Pelko.StageSystem;

namespace Pelko.ScreenSystem;

/// <summary>A screen that plays on the bathroom's stage.</summary>
public abstract class BathroomScreenBase : ScreenBehavior
{
    protected BathroomView bathroom = null!;

    public override void SetStage(StageView? stageView)
    {
        base.SetStage(stageView);
        bathroom = (BathroomView)stageView!;
    }
}
