/*
 * Draws groups for experiments at launch, stores the group's name in Preferences and announces it
 * through OnNewGroupAssigned. A stored group is kept until the experiment's reassign condition
 * holds. The query methods read the stored name anew at each call, and TryGetTestParameters uses
 * it to look up what the group gets. An unknown experiment is logged by FindExperiment and makes
 * the TryGet methods return false.
 */
using System.Diagnostics.CodeAnalysis;
using Module.General.VersionHandler;

namespace Module.ABTest;

/// <summary>Puts the player into one group of each authored experiment and keeps that group across runs.</summary>
public sealed class ABTest : MonoSingleton<ABTest>
{
    public const string DEFAULT_GROUP = "Not Assigned";

    private const string KEY_SEPARATOR = " : ";
    private const string PREFS_KEY_ASSIGNED = "A/B Test assigned group";

    /// <summary>
    /// A static event would otherwise carry its handlers over into the next run.
    /// </summary>
    static ABTest() => Application.ResetAfterEachRun(() => OnNewGroupAssigned = null);

    /// <summary>The experiment's name, then the group's.</summary>
    public static event Action<string, string>? OnNewGroupAssigned;

    public static string GetAssignedGroup(string experiment) => Preferences.GetString(KeyOf(experiment), DEFAULT_GROUP);

    public static bool WasAssignedGroupExists(string experiment) => GetAssignedGroup(experiment) != DEFAULT_GROUP;

    public static bool TryGetAssignedGroup(string experimentName, out string groupName)
    {
        groupName = GetAssignedGroup(experimentName);
        return FindExperiment(experimentName) is not null;
    }

    /// <summary>Gives a copy, so the authored parameters never change.</summary>
    public static bool TryGetTestParameters<T>(string experimentName, [NotNullWhen(true)] out T? parameters)
        where T : TestGroupParameters
    {
        parameters = null;
        if (FindExperiment(experimentName) is not { } experiment)
            return false;

        var group = GetAssignedGroup(experimentName);
        // Null here means a group that isn't listed or one without parameters. Parameters of a
        // type other than T become null in the cast, which gives false without a log.
        if (experiment.Parameters.GetValueOrDefault(group) is { } authored)
            parameters = authored.Copy() as T;
        else
            Debug.LogError($"<b>ABTest:</b> There is no parameters for test group \"<b>{group}</b>\"", ABTestSettings.Instance);
        return parameters is not null;
    }

    protected override void OnLaunch() => TakePartInExperiments();

    private static void TakePartInExperiments()
    {
        foreach (var experiment in ABTestSettings.Instance.Experiments)
        {
            // The condition is compared only when a group is already stored.
            if (WasAssignedGroupExists(experiment.Name) && !VersionHandler.TryCompare(experiment.ReassignCondition))
                continue;
            if (experiment.Groups is not [_, ..] groups)
                return;

            SetAssignedGroup(experiment.Name, groups[Rng.Range(0, groups.Length)]);
        }
    }

    private static void SetAssignedGroup(string experiment, string group)
    {
        // Stored before the event, so a handler that asks for the group gets the new one.
        Preferences.SetString(KeyOf(experiment), group);
        OnNewGroupAssigned?.Invoke(experiment, group);
    }

    private static Experiment? FindExperiment(string name)
    {
        if (!ABTestSettings.Instance.TryGetExperiment(name, out var experiment))
            Debug.LogError($"<b>ABTest:</b> There is no experiment named \"<b>{name}</b>\"", ABTestSettings.Instance);
        return experiment;
    }

    /// <summary>
    /// An experiment named Shop gets the key "Shop : A/B Test assigned group". Changing this form
    /// would lose the groups already stored.
    /// </summary>
    private static string KeyOf(string experiment) => experiment + KEY_SEPARATOR + PREFS_KEY_ASSIGNED;
}
