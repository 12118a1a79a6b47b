/*
 * Gives car parking a tutorial type; its behaviour is inherited.
 */
namespace Pelko.Tutorial;

public sealed class CarParkingTutorialBehaviour : DelayedMiniGameTutorial;
