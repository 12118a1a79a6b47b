/*
 * Pairs a version condition with the action VersionHandler runs when it holds.
 */
namespace Module.General.VersionHandler;

public interface IVersionChangeHandler
{
    VersionComparer VersionComparer { get; }

    void Execute(VersionChangeInfo info);
}
