namespace Pelko.Database;

public sealed class ActivityRewardInfo : DataAsset
{
    public string Id = "";

    /// <summary>For each unit of the activity.</summary>
    public float Exp;
}
