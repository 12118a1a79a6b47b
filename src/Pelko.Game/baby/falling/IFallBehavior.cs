/*
 * Lets a fall be started, broken off and watched for completion.
 */
namespace Pelko.Baby;

public interface IFallBehavior
{
    Action? OnFallCompleted { get; set; }

    void Begin();

    void Break();
}
