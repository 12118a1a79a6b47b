/*
 * Gives the toy cleaning game a tutorial type; its behaviour is inherited.
 */
namespace Pelko.Tutorial;

public sealed class ToysCleanTutorialBehaviour : DelayedMiniGameTutorial;
