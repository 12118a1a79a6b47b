/*
 * Starts a batch of flies and stops it through BreakBatchFly.
 */
using Pelko.EffectsSystem;

namespace General.Utils;

public sealed class CancellableFlyBatch(EffectsManager effects, Func<Guid> action) : CancellableFunction<Guid>(action, effects.BreakBatchFly);
