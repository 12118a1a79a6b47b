/*
 * Holds the authored list of tutorials that TutorialController registers at launch.
 */
namespace Module.General.TutorialSystem;

public sealed class TutorialSettings : ScriptableSingleton<TutorialSettings>
{
    public List<TutorialBehavior> behaviors = [];

    public List<TutorialBehavior> Behaviors => behaviors;
}
