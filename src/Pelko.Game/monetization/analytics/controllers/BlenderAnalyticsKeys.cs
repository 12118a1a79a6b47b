using Pelko.Kitchen;

namespace Pelko.Analytics;

/// <summary>The blender's keys that are the same in both families of events.</summary>
public abstract class BlenderAnalyticsKeys : AnalyticsControllerSettings
{
    public string BlenderMixFoodKey = "blender_mix_food";
    public string? BottleRRKey = "bottle_r_r";
    public string? BottleRSKey = "bottle_r_s";
    public string? BottleSSKey = "bottle_s_s";
    public string RewardedFixBlenderKey = "rewarded_fix_blender";

    /// <summary>Logs an error in the sender's name when there is none.</summary>
    public string? FindBottleKey(MixtureType type, object sender)
    {
        var key = type switch
        {
            MixtureType.Default => BottleRRKey,
            MixtureType.HalfSpecial => BottleRSKey,
            MixtureType.Special => BottleSSKey,
            _ => null,
        };
        if (key is null)
            sender.LogError($"Unexpected mixture type \"{type}\"");
        return key;
    }
}
