/*
 * Completes the wish when slime is either created or played with.
 */
using Pelko.Signals.Playroom;

namespace Pelko.Baby.Desires;

public sealed class SlimeTracker : DoubleSignalTracker<OnSlimeWasCreated, OnPlayWithSlime>;
