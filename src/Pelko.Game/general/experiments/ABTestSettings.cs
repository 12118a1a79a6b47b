/*
 * Holds the authored experiments; Experiments gives a fresh array, and TryGetExperiment finds the
 * first one whose name matches exactly, or null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Module.ABTest;

public sealed class ABTestSettings : ScriptableSingleton<ABTestSettings>
{
    public ScriptableList<Experiment> experiments = [];

    internal Experiment[] Experiments => [.. experiments];

    internal bool TryGetExperiment(string name, [NotNullWhen(true)] out Experiment? experiment) =>
        (experiment = experiments.Find(candidate => candidate.Name == name)) is not null;
}
