using System.Collections;

namespace Holvex;

public static class Gradually
{
    /// <summary>A routine that reports the share of the time that has passed: 0 at once, then every frame up to exactly 1.</summary>
    public static IEnumerator Over(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            apply(elapsed / seconds);
            yield return null;
        }

        apply(1f);
    }
}
