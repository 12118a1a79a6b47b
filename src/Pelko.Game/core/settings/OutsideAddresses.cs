namespace Pelko.Settings;

/// <summary>The two web pages outside the game that it opens. They are a publisher's, so they are set in one file.</summary>
public sealed class OutsideAddresses : DataAsset
{
    /// <summary>Opened from the age gate and the settings window.</summary>
    public string PrivacyPolicy = "";

    /// <summary>The game's page in the store, opened after a good rating; {0} is the application's identifier.</summary>
    public string StorePage = "";

    public static OutsideAddresses Authored => Assets.Load<OutsideAddresses>("settings/OutsideAddresses");
}
