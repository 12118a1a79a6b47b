/*
 * Describes one experiment: its name, its groups with their parameters, and the condition for a
 * new draw, which ABTest reads at launch and in lookups.
 */
using Module.General.VersionHandler;

namespace Module.ABTest;

public sealed class Experiment : DataAsset
{
    public string experimentName = "";

    /// <summary>When a stored group is drawn again.</summary>
    public VersionComparer reassignCondition;

    // For authoring tools only.
    public string assignedGroup = "";
    public string forceReassignGroup = "";

    /// <summary>
    /// A null value is a group without parameters, which ABTest logs when they are asked for.
    /// </summary>
    public SerializableDictionary<string, TestGroupParameters?> groupsAndParameters = [];

    public new string Name => experimentName;
    public VersionComparer ReassignCondition => reassignCondition;
    public string[] Groups => [.. groupsAndParameters.Keys];
    public SerializableDictionary<string, TestGroupParameters?> Parameters => groupsAndParameters;
}
