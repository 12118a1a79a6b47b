/*
 * Carries what Tour.Show knows about a stop to the tour's visitor.
 */
namespace Pelko.Playtest;

public sealed record TourStop(EngineDriver Game, string Name, Action<int>? WhileMeasured);
