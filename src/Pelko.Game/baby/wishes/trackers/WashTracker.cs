/*
 * Completes the wish on whichever of its two signals comes first.
 */
using Pelko.Signals.Bathroom;

namespace Pelko.Baby.Desires;

public sealed class WashTracker : DoubleSignalTracker<OnCreateFirstBubble, OnWashLastBubble>;
