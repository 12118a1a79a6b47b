using Pelko.Database.Animations;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

namespace Pelko.Animations;

/// <summary>One of the baby's clips, and the screens and states of a need on which it is an idle clip.</summary>
public sealed class AnimationInfo : DataAsset
{
    public string Id = "";
    public string ClipName = "";
    public AnimationType Type;
    public AnimationClip? Clip;
    public List<ScreenType> Screens = [];
    public bool IsNeedAnimation;
    public NeedType Need;
    public List<NeedColorState> NeedColor = [];
}
