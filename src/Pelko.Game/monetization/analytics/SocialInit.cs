namespace Pelko.Analytics;

/// <summary>Starts the social network's kit and tells it that the game was opened.</summary>
public sealed class SocialInit : Component
{
    private ISocialSdk sdk = null!;

    public void Construct(ISocialSdk sdk) => this.sdk = sdk;

    protected override void OnCreated()
    {
        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            sdk.Initialize(OnInitialized, isGameShown => Time.TimeScale = isGameShown ? 1f : 0f);
    }

    private void OnInitialized()
    {
        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            Debug.Log("Failed to Initialize the social SDK");
    }
}
