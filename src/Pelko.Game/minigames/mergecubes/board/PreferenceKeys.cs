namespace Holvex;

public static class PreferenceKeys
{
    public const string SAVED_STATE_PPK = "MERGECUBES_STATE";
    public const string TARGET_IND = "MERGECUBES_TARGET_IND";

    /// <summary>0 or less stands for the target's full turns.</summary>
    public const string TURNS_LEFT = "MERGECUBES_TURNS_LEFT";
}
