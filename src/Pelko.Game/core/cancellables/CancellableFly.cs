/*
 * Starts a fly and stops it by its Guid through BreakFly.
 */
using Pelko.EffectsSystem;

namespace General.Utils;

public sealed class CancellableFly(EffectsManager effects, Func<Guid> action) : CancellableFunction<Guid>(action, id => effects.BreakFly(id));
