/*
 * Gives the tickle lesson a tutorial type; its behaviour is inherited.
 */
namespace Pelko.Tutorial;

public sealed class TickleTutorial : LevelUpTutorial;
