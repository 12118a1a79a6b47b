using Pelko.Schedule;

namespace Velmoor.Utils;

/// <summary>Numbers that roll up or down on a label.</summary>
public static class TextExtensions
{
    /// <summary>The caller owns the tween.</summary>
    public static Tween PlayIncreasing(this Text text, float from, float to, float duration) => Tween.Value(from, to, duration, text.Show);

    /// <summary>Rolls in steps, the first due at once. Cancel it by unscheduling everything whose source is the label.</summary>
    public static void PlayIncreasing(this Text text, IScheduler scheduler, float from, float to, float duration, int waves)
    {
        if (waves <= 0)
        {
            text.LogError("Can't PlayIncreasing, waves count must be > 0!");
            return;
        }

        text.Show(from);
        for (var wave = 1; wave <= waves; wave++)
        {
            var value = wave == waves ? to : from + (to - from) / waves * wave;
            scheduler.Schedule(text, duration / waves * (wave - 1), () => text.Show(value));
        }
    }

    private static void Show(this Text text, float value) => text.Value = "{0:0}".Format(value);
}
