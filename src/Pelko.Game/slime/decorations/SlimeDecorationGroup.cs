/*
 * Bundles the decoration kinds that SlimeDecorationSystem scatters together, each with its own
 * count.
 */
namespace Velmoor.SlimeSimulation.DecorationSystemModule;

public sealed class SlimeDecorationGroup
{
    public List<SlimeDecoration> decorations = [];

    public IReadOnlyList<SlimeDecoration> Decorations => decorations;
}
