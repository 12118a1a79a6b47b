/*
 * Completes the wish on any OnFoodWillEaten, whatever the food.
 */
using Pelko.Signals.Kitchen;

namespace Pelko.Baby.Desires;

public sealed class EatTracker : SignalTracker<OnFoodWillEaten>;
