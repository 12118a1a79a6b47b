using Pelko.Tutorial;

namespace Pelko.General.DevMenu;

/// <summary>A gameplay tutorial has finished its set-up.</summary>
public record struct OnTutorialInitialized(GameplayTutorialBehaviour Tutorial);
