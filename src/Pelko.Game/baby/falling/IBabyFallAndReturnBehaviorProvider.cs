namespace Pelko.Baby;

/// <summary>Asked at the moment of release, for the fall first.</summary>
public interface IBabyFallAndReturnBehaviorProvider
{
    IFallBehavior GetFallBehavior();

    IReturnBehavior GetReturnBehavior();
}
