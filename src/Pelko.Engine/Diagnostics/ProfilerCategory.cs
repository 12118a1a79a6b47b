/*
 * Groups counters; Profiler.Read matches the group together with the counter's name.
 */
namespace Pelko.Engine;

public enum ProfilerCategory
{
    Memory,
    Render,
}
