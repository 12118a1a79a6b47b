/*
 * Holds at any time and never calls Break.
 */
namespace Pelko.Baby.Desires;

public sealed class NoCondition : DesireCondition
{
    public override bool IsAvailable() => true;
}
