/*
 * Completes the wish on any OnColoringFirstTouch heard while it runs.
 */
using Pelko.Signals.Bedroom;

namespace Pelko.Baby.Desires;

public sealed class ColoringTracker : SignalTracker<OnColoringFirstTouch>;
