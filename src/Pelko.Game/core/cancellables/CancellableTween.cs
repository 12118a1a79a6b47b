namespace General.Utils;

/// <summary>Cancelling brings the tween to its end.</summary>
public sealed class CancellableTween(Func<Tween?> action) : CancellableFunction<Tween?>(action, tween => tween?.Kill(complete: true));
