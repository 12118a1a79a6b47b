/*
 * Holds only data: AdsManager exposes the object as AdsPlacements, and a caller passes one of the
 * names as the placement of TryShowAd, which hands it to the provider as it is. The placement has
 * no part in the readiness check, which goes by ad type.
 */
namespace Pelko.AdsSystem;

/// <summary>The names under which the game asks for ads.</summary>
public sealed class AdsPlacementsSettings
{
    public string None = "";
    /// <summary>
    /// AdsManager uses this one itself, for the banner that it shows along with an interstitial.
    /// </summary>
    public string Banner = "";
    public string IntAppOpen = "";
    public string PopupRepair = "";
    public string PopupTicketsNotEnough = "";
    public string PopupBabySleep = "";
    public string BabySleepElixir = "";
    public string GetFoodInShop = "";
    public string GetSoapInBathroom = "";
    public string GetDiaperInBathroom = "";
    public string ColoringPencils = "";
    public string KitchenRandomFood = "";
    public string SlimeRecreation = "";
    public string SlimeAdsBasis = "";
    public string SlimeAdsColor = "";
    public string SlimeAdsDecoration = "";
    public string SlimeAdsDecoration2 = "";
    public string IapAdsCoins = "";
    public string IapAdsTickets = "";
    public string ChangeRoom = "";
    public string MiniGameWinLoseGame = "";
    public string SlimeCreationStage = "";
    public string MiniGameRescueTowers = "";
    public string MiniGameRescue2048 = "";
    public string MiniGameRescueCarsParking = "";
    public string MiniGameRescueToysClean = "";
    public string MiniGameExtraPointsTowers = "";
    public string MiniGameExtraPoints2048 = "";
    public string MiniGameExtraPointsCarsParking = "";
    public string MiniGameExtraPointsToysClean = "";
}
