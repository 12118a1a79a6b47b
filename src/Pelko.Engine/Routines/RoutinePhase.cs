/*
 * Marks the points of a frame at which GameLoop.Step resumes routines; FixedStep may come several
 * times in one, or not at all.
 */
namespace Pelko.Engine;

internal enum RoutinePhase
{
    Update,
    FixedStep,
    EndOfFrame,
}
