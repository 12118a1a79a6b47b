/*
 * Gives the towers game a tutorial type; its behaviour is inherited.
 */
namespace Pelko.Tutorial;

public sealed class TowersTutorialBehaviour : DelayedMiniGameTutorial;
