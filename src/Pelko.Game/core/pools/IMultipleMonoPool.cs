/*
 * Spawns and takes back instances from a pool chosen by key.
 */
namespace Pelko;

public interface IMultipleMonoPool<in TInput, TOutput>
{
    TOutput? Spawn(TInput arg);

    void Despawn(TInput arg, TOutput instance);
}
