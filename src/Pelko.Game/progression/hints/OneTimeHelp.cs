/*
 * Stores a hint's completion as 1 or 0 in the preferences, so it outlasts the session that earned
 * it.
 */
namespace Pelko.HelpSystem.Helpers;

/// <summary>A hint that is completed once, for good.</summary>
public abstract class OneTimeHelp : HelpBehavior
{
    public const string KeyPrefix = "FirstTimeHelper : ";

    /// <summary>
    /// Hints that share this key also share their completed state.
    /// </summary>
    public string saveKey = "";

    public virtual bool IsCompleted
    {
        get => Preferences.GetInt(KeyPrefix + saveKey) > 0;
        protected set => Preferences.SetInt(KeyPrefix + saveKey, value ? 1 : 0);
    }

    public bool IsNotCompleted => !IsCompleted;

    public void SwitchCompletedState() => IsCompleted = !IsCompleted;

    public void Completed() => SwitchCompletedState();

    public void NotCompleted() => SwitchCompletedState();

    protected override void Complete()
    {
        // Saved first, so whatever the base completion triggers already reads the hint as
        // completed.
        IsCompleted = true;
        base.Complete();
    }
}
