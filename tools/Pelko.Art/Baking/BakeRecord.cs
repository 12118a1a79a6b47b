namespace Pelko.Art;

/// <summary>What a job's last successful run depended on and produced.</summary>
/// <param name="Inputs">The hash of each content file that it read.</param>
internal sealed record BakeRecord(string Code, Dictionary<string, string> Inputs, List<string> Outputs, double Seconds);
