namespace General.Utils;

/// <summary>Cancelling leaves the sequence where it stands.</summary>
public sealed class CancellableSequence(Func<Tween?> action) : CancellableFunction<Tween?>(action, sequence => sequence?.Kill());
