/*
 * Plays whole activities through a GameDriver, from feeding and bathing to mini-games, shopping
 * and drawing. A typical verb calls Visit to reach a room, Open to enter a place inside it, then
 * acts and leaves through BackToRoom. Settle underlies these steps: it polls DealWithInterruption
 * until nothing has come up for QuietSeconds, so that the next tap is not aimed at a covered
 * control. Progress is read from the game on each pass, not stored here.
 */
using MiniGamesSystem;
using Pelko.CurrencySystem;
using Pelko.Iap;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.RewardsSystem;
using Pelko.RewardsSystem.Scenarios;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Playtest;

/// <summary>Whole activities, by pointer alone. Each starts in any of the four rooms or the mall, and ends in one with nothing in the way.</summary>
public static class VisitVerbs
{
    /// <summary>Longer than experience takes to fly to the avatar and to start a level-up.</summary>
    private const float QuietSeconds = 2f;

    /// <summary>
    /// The satiety at which FeedUntilFull stops and reports success.
    /// </summary>
    private const float Full = 0.9f;

    /// <summary>
    /// WinALevelOf sends any type without its own arm to the cubes routine, so a game added here
    /// needs an arm there.
    /// </summary>
    public static readonly MiniGameType[] ShelfGames = [MiniGameType.Towers, MiniGameType.ToysClean, MiniGameType.CarsParking, MiniGameType.MergeCubes];

    /// <summary>
    /// Matched against whole button names, case included. The order gives no priority: TapWayOut
    /// takes the first touchable match in the order the scene search returns.
    /// </summary>
    private static readonly string[] WaysOut = ["Later", "Close", "Back", "Exit"];

    /// <summary>
    /// Also defines what counts as a room for BackToRoom. The mall is absent, so BackToRoom does
    /// not stop there and Visit picks its button separately.
    /// </summary>
    private static readonly Dictionary<ScreenType, NeedType> NeedsOfRooms = new()
    {
        [ScreenType.PlayRoom] = NeedType.Mood,
        [ScreenType.KitchenRoom] = NeedType.Satiety,
        [ScreenType.BathRoom] = NeedType.CleanlinessTotal,
        [ScreenType.BedRoom] = NeedType.Wakefulness,
    };

    extension(GameDriver game)
    {
        /// <summary>Collects the rewards, sits out the ads and closes the windows that come up, until nothing more does.</summary>
        public GameDriver Settle()
        {
            var quietSince = Time.UnscaledNow;
            game.WaitUntil(timeout: 90f, what: "the game has settled", condition: () =>
            {
                // Each interruption restarts the count: one dealt with 1.5 seconds into a quiet
                // spell means more than 2 further seconds are needed.
                if (game.DealWithInterruption())
                    quietSince = Time.UnscaledNow;
                return Time.UnscaledNow - quietSince > QuietSeconds;
            });
            return game;
        }

        /// <summary>Taps the bottom panel's button for one of the four rooms or the mall.</summary>
        public GameDriver Visit(ScreenType place)
        {
            var panel = game.Get<UIManager>().BottomPanelController;
            // Settling comes before the screen is read, so the comparison below sees where the
            // game has come to rest.
            game.Settle();
            // No tap is made when already there. Any other place must be the mall or a key of
            // NeedsOfRooms, or the lookup throws.
            return game.CurrentScreen == place ? game : game.Open(place == ScreenType.Mall ? panel.MallButton : panel.NeedsButtons[NeedsOfRooms[place]], place);
        }

        public GameDriver Open(SceneEntity entrance, ScreenType screen)
        {
            game.Tap(entrance);
            game.WaitUntil(() => game.CurrentScreen == screen, what: $"{entrance} has led to {screen}");
            return game.Settle();
        }

        /// <summary>Taps the way out until it is in a room.</summary>
        public GameDriver BackToRoom()
        {
            game.WaitUntil(timeout: 60f, what: "back in a room", condition: () =>
            {
                // Settles before each look at the screen, then taps one way out per pass, so
                // nested screens are left one after another.
                if (NeedsOfRooms.ContainsKey(game.Settle().CurrentScreen))
                    return true;

                game.TapWayOut();
                return false;
            });
            return game;
        }

        public void WakeBaby()
        {
            // The steps below are the same ones SendToSleep uses, so without this check they would
            // put a waking baby to sleep.
            if (!game.Baby.IsSleep)
                return;

            game.Visit(ScreenType.BedRoom).PutToBed().TapLamp();
            game.WaitUntil(() => !game.Baby.IsSleep);
            game.BackToRoom();
        }

        /// <summary>Stays at the bedside.</summary>
        public void SendToSleep()
        {
            // Expects the baby to be awake, as there is no check like the one in WakeBaby.
            game.Visit(ScreenType.BedRoom).PutToBed().TapLamp();
            game.WaitUntil(() => game.Baby.IsSleep);
        }

        public void ChangeDiaper()
        {
            game.Visit(ScreenType.BathRoom).Open(game.Bathroom.ChangingTableArea, ScreenType.ChangingTable);
            game.PullDiaperOff();
            game.PowderBaby();
            game.PutOnDiaper(game.Bathroom.SimpleDiaperHolder);
            game.BackToRoom();
        }

        public void Bathe()
        {
            game.Visit(ScreenType.BathRoom).Open(game.Bathroom.Bath, ScreenType.Bath);
            game.FillBath(game.Bathroom.SimpleSoapHolder);
            game.RinseBaby();
            game.BackToRoom();
        }

        /// <summary>Buys that many, or as many as the purse allows.</summary>
        public void BuyCheapFood(int amount)
        {
            game.Visit(ScreenType.KitchenRoom).Open(game.KitchenStage.Fridge, ScreenType.FoodShop);
            var offer = game.OfferOf(game.OfferOf("apple").IsForAds ? "banana" : "apple");
            // The balance is read again before each purchase: with 25 in the purse, a price of 10
            // and an amount of 5, two are bought and the third check fails.
            for (var bought = 0; bought < amount && game.Balance(offer.Price.CurrencyType) >= offer.Price.Value; bought++)
            {
                game.Tap(offer);
                game.Wait(1f);
            }

            game.BackToRoom();
        }

        /// <summary>Feeds what is on the table. Returns whether it was enough.</summary>
        public bool FeedUntilFull()
        {
            game.Visit(ScreenType.KitchenRoom);
            game.WaitUntil(timeout: 120f, what: "the meal is over", condition: () =>
            {
                // Ends the meal when the baby is full or no food has an amount above zero;
                // otherwise one food is fed and both are checked again.
                if (game.Need(NeedType.Satiety) >= Full || game.Food.GetIds().FirstOrDefault(id => game.Food.GetAmount(id) > 0) is not { } food)
                    return true;

                game.Feed(food);
                game.Settle();
                return false;
            });
            // Tells the two endings apart: false means the food ran out first.
            return game.Need(NeedType.Satiety) >= Full;
        }

        public void PlayWithBubbles()
        {
            game.Visit(ScreenType.PlayRoom).OpenBabyGames().Settle().BlowBubbles().PopBubbles();
            game.BackToRoom();
        }

        /// <summary>Plays the game's next level until it is won.</summary>
        public void WinALevelOf(MiniGameType type)
        {
            game.Visit(ScreenType.PlayRoom).OpenToysShelf().Settle().OpenGame(type).Settle().PlayLevel();
            _ = type switch
            {
                MiniGameType.Towers => game.WinTowersLevel(),
                MiniGameType.ToysClean => game.WinToysLevel(),
                MiniGameType.CarsParking => game.AwaitParkingBoard().WinParkingLevel(),
                _ => game.WinCubesLevel(),
            };
            game.CollectWin().BackToRoom();
        }

        public List<RewardContainer> RideTo(ShopType shop)
        {
            // TapShop's list is kept from before the box is opened and returned at the end. There
            // is no BackToRoom here, so the caller goes on from wherever leaving the box leads.
            var loot = game.Visit(ScreenType.Mall).TapShop(shop);
            game.OpenLootBox();
            game.Tap(game.LootBoxParts.btnExit);
            game.Settle();
            return loot;
        }

        /// <summary>Draws one stroke on the picture on the wall, and hangs it up again.</summary>
        public void Draw(int pencil, params Vector2[] places)
        {
            game.Visit(ScreenType.BedRoom).Open(game.Bedroom.Paint, ScreenType.Painting).OpenPicture();
            game.Tap(game.PaintingPanel.ActivePencils[pencil]);
            game.Stroke(places);
            game.Tap(game.PaintingPanel.btnDone);
            game.BackToRoom();
        }

        /// <summary>Pays for the shop's first pack of crystals that is not had for an ad.</summary>
        public void BuyCrystals()
        {
            // The pattern also matches a card whose layerAds is null, so a card with no ad layer
            // counts as paid. First throws if there is no such card.
            game.Tap(game.OpenShop(CurrencyType.Crystal).Gems.First(card => card.layerAds is not { ActiveSelf: true }));
            game.ConfirmPurchase();
            game.Settle();
        }

        public void WatchAdForCoins()
        {
            game.Tap(game.OpenShop(CurrencyType.Coin).Coins.First(card => card.layerAds is { ActiveSelf: true }));
            game.WatchAd();
            game.Settle();
        }

        private IapShopView OpenShop(CurrencyType currency)
        {
            // Settles first so that no reward or window covers the button.
            game.Settle().Tap(game.Get<TopPanelView>().CurrencyPanels[currency].btnAdd);
            return game.OpenedWindow<IapShopView>(WindowType.IapShop);
        }

        private bool DealWithInterruption()
        {
            // Reports whether something is in the way. An ad card is only waited out, so it counts
            // as an interruption without a tap.
            if (game.AdCard is not null)
                return true;

            if (game.RewardPanel.CurrentScenario is SingleRewardScenario { IsReadyForTap: true })
                game.TapRewardPanel();
            // Read after the tap, so a reward that is still showing, or not yet ready for one,
            // keeps Settle waiting before windows are looked at.
            if (game.RewardPanel.IsRewardActive)
                return true;

            if (!game.Get<WindowManager>().IsAnyWindowOpened())
                return false;

            game.TapWayOut();
            // True even if no way out was found; the next poll tries again, until Settle's 90
            // seconds run out.
            return true;
        }

        private void TapWayOut()
        {
            // Skips buttons that match by name but cannot be touched. With no match, only the
            // short wait below happens, which spaces out the callers' retries.
            if (SceneManager.FindAll<Selectable>().Find(button => WaysOut.Contains(button.Name) && game.CanTouch(button)) is { } way)
                game.Tap(way);
            game.Wait(0.3f);
        }
    }
}
