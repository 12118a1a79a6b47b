namespace Pelko.Baby.Desires;

/// <summary>The way to the place where a wish can be fulfilled.</summary>
public abstract class DesireTransition
{
    public abstract void GoToLocation();
}
