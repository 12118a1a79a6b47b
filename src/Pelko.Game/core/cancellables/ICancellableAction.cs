/*
 * Adds Start, so that CancellablesGroup can register an operation before running it.
 */
namespace General.Utils;

public interface ICancellableAction : ICancellable
{
    void Start();
}
