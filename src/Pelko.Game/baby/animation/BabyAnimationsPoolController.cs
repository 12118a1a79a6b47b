/*
 * Draws a clip id from a weighted pool whenever the inherited timer fires and plays it through
 * BabyAnimationController. Callers fill and empty the pool with AddRange and RemoveRange, and can
 * bypass it with PlayPoolableAnimation. The timer runs only while the three flags of IdleTimer are
 * all on.
 */
using Pelko.Database.Animations;
using Pelko.General;

namespace Pelko.Baby;

/// <summary>Plays idle clips, drawn by weight from a pool that the emotions keep filled.</summary>
public sealed class BabyAnimationsPoolController : IdleTimer
{
    public sealed class Settings
    {
        public SerializableRange PoolAnimationTimeInterval;
        public bool debugEnabled = true;
    }

    private readonly Settings settings;
    private readonly BabyAnimationController animationController;
    private readonly BabyAnimationsManager animationsManager;

    /// <summary>
    /// The base constructor hooks OnTime to the repeater before the fields below are assigned, so
    /// the repeater must not fire during construction.
    /// </summary>
    public BabyAnimationsPoolController(
        Settings settings, BabyAnimationController animationController, BabyAnimationsManager animationsManager, RandomIntervalRepeater repeater)
        : base(repeater, () => settings.PoolAnimationTimeInterval.RandomValue)
    {
        this.settings = settings;
        this.animationController = animationController;
        this.animationsManager = animationsManager;
    }

    public event Action? AnimationStarted;

    public RandomObjectPool<string> Pool { get; } = new();

    public void AddRange(IEnumerable<string> ids, float weight) => Pool.AddRange(ids, weight);

    public void RemoveRange(IEnumerable<string> ids) => Pool.RemoveRange(ids);

    public void PlayPoolableAnimation(string id)
    {
        // Stops an unlisted id from being written to the animator as index -1; AnimationStarted is
        // not raised then.
        if (!animationsManager.IsClipAvailable(AnimationType.Poolable, id))
        {
            this.LogError($"There is no animation {id}!");
            return;
        }

        animationController.SetPoolableAnimation(id);
        AnimationStarted?.Invoke();
    }

    protected override void OnTime()
    {
        Pool.TryTake(out var id);
        // The share is a fraction, so 0.25 is logged as 25.00%.
        if (settings.debugEnabled)
            this.Log(id is null ? "Didn't get …" : $"Got {id} with P = {Pool.GetTestDispersion(0)[id].percent * 100f:F2}%");
        if (id is not null)
            PlayPoolableAnimation(id);
    }
}
