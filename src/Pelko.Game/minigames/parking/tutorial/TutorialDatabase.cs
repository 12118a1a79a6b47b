/*
 * Finds the first tutorial listed for a level, or null, which TutorialController takes as no
 * lesson.
 */
using Brisantel;

namespace Tarnwick;

public sealed class TutorialDatabase : DataAsset
{
    public List<TutorialInfo> tutorials = [];

    public TutorialInfo? GetTutorial(Level level) => tutorials.Find(tutorial => tutorial.level == level);
}
