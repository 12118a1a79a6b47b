/*
 * Compares the application's version with the one stored by the last run and keeps the result in
 * static properties for the rest of the game. Initialize drives it: HandleVersion turns both
 * versions into ints, publishes VersionChangeInfo and executes the handlers whose condition holds,
 * and only then is the current version stored. Until that has run, both numbers are 0 and the
 * result is Same.
 */
using System.Globalization;

namespace Module.General.VersionHandler;

/// <summary>Finds out at every start whether the game is new, updated, downgraded or unchanged, and runs the handlers for that.</summary>
public sealed class VersionHandler : MonoSingleton<VersionHandler>
{
    private const int POWER_FACTOR = 3;
    private const string ZERO_VERSION = "0.0.0";

    /// <summary>
    /// Static state can outlive a run within one process, so the result goes back to Same with both
    /// numbers 0.
    /// </summary>
    static VersionHandler() => Application.ResetAfterEachRun(() => VersionChangeInfo = default);

    public static VersionChangeInfo VersionChangeInfo { get; private set; }
    public static int CurrentVersionNumber => VersionChangeInfo.CurrentVersionNumber;
    public static int LastVersionNumber => VersionChangeInfo.LastVersionNumber;
    public static VersionComparisonResult VersionComparisonResult => VersionChangeInfo.ComparisonResult;

    private static string VersionPrefsKey => Application.ProductName + "_VERSION";

    private static string LastVersion
    {
        // With no record the last version counts as 0, so a first start is an upgrade for any
        // version number above 0.
        get => Preferences.GetString(VersionPrefsKey, ZERO_VERSION);
        set => Preferences.SetString(VersionPrefsKey, value);
    }

    /// <summary>
    /// None and undefined values give false. Always is true here even when the versions are equal.
    /// </summary>
    public static bool TryCompare(VersionComparer comparer) => comparer switch
    {
        VersionComparer.NotEqual => CurrentVersionNumber != LastVersionNumber,
        VersionComparer.Greater => CurrentVersionNumber > LastVersionNumber,
        VersionComparer.Less => CurrentVersionNumber < LastVersionNumber,
        VersionComparer.Always => true,
        _ => false,
    };

    /// <summary>Joins the first three parts, each padded to three digits: 1.2.3 gives 1002003. Throws when there are fewer.</summary>
    public static int AppVersionToInt(string? version)
    {
        if (string.IsNullOrEmpty(version))
            return 0;

        // A part that is not a number counts as 0, and parts after the third are ignored: 1.2b.3.4
        // gives the digits 1, 0, 3.
        var digits = version.Split('.')[..3].Select(part => (int.TryParse(part, out var number) ? number : 0).ToString(CultureInfo.InvariantCulture));
        // The padding keeps numeric order for parts up to 999: 1.10.0 gives 1010000, above 1009000
        // for 1.9.0.
        return int.Parse(string.Concat(digits.Select(part => part.PadLeft(POWER_FACTOR, '0'))), CultureInfo.InvariantCulture);
    }

    protected override void Initialize()
    {
        base.Initialize();
        HandleVersion();
        // Stored last, since HandleVersion still has to read the old value. If a handler throws,
        // the record stays as it was and the next start finds the same change again.
        LastVersion = Application.Version;
    }

    private static void HandleVersion()
    {
        var (current, last) = (AppVersionToInt(Application.Version), ReadLastVersionNumber());
        var result = last < current ? VersionComparisonResult.Upgrade : last > current ? VersionComparisonResult.Downgrade : VersionComparisonResult.Same;
        // Must be set before the loop, because TryCompare reads the numbers from this property.
        VersionChangeInfo = new(result, current, last);
        // An unchanged version runs no handler, not even one with the Always condition.
        if (result == VersionComparisonResult.Same)
            return;

        foreach (var handler in VersionHandlerSettings.Instance.Handlers)
        {
            if (handler.VersionComparer == VersionComparer.None)
                Debug.LogError($"Game Version Processor <b>{handler.GetType().FullName}</b> has <b>{VersionComparer.None}</b> comparer!");
            else if (TryCompare(handler.VersionComparer))
                handler.Execute(VersionChangeInfo);
        }
    }

    // A damaged record counts as a fresh installation; otherwise it would never be rewritten and would fail every start.
    private static int ReadLastVersionNumber()
    {
        try
        {
            return AppVersionToInt(LastVersion);
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or OverflowException)
        {
            Debug.LogError($"The preference \"{VersionPrefsKey}\" is unreadable, so its default is used.");
            return 0;
        }
    }
}
