/*
 * Lets CancellablesGroup stop operations of different kinds through one call.
 */
namespace General.Utils;

public interface ICancellable
{
    void Cancel();
}
