namespace Pelko.Baby.Desires;

/// <summary>One thing that the baby may ask for. The asset's name is the wish's name in analytics.</summary>
public sealed class Desire : DataAsset
{
    public DesireActionTracker ActionTracker = null!;
    public DesireCondition Condition = null!;
    public DesireTransition Transition = null!;
    public Sprite Icon = null!;

    public void Construct(Container container)
    {
        container.Inject(ActionTracker);
        container.Inject(Condition);
        container.Inject(Transition);
    }
}
