/*
 * Completes the wish on any OnDiaperWasChanged heard while it runs.
 */
using Pelko.Signals.Bathroom;

namespace Pelko.Baby.Desires;

public sealed class DiaperTracker : SignalTracker<OnDiaperWasChanged>;
