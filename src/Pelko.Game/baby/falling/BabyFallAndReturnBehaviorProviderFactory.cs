namespace Pelko.Baby.Drag;

/// <summary>The provider needs the baby's controller, which needs the drag controller, so that one gets its provider later.</summary>
public sealed class BabyFallAndReturnBehaviorProviderFactory(Container container)
{
    public IBabyFallAndReturnBehaviorProvider Create() => container.Create<BabyFallAndReturnAndReturnBehaviorProvider>();
}
