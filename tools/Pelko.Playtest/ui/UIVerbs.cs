using Pelko.CurrencySystem;
using Pelko.TradeSystem;
using Pelko.UI;

namespace Pelko.Playtest;

public static class UIVerbs
{
    /// <summary>Long enough for a window to grow in and for the shop to deal its cards.</summary>
    private const float OpeningTime = 1.3f;

    /// <summary>For each window, a way to open it with something to show.</summary>
    public static readonly Dictionary<WindowType, Action<WindowManager>> WindowOpeners = new()
    {
        [WindowType.IapShop] = windows => windows.ShowShop(CurrencyType.Crystal, null),
        [WindowType.Settings] = windows => windows.ShowWindow(WindowType.Settings),
        [WindowType.BabySleep] = windows => windows.ShowBabySleepPopup(null),
        [WindowType.BreakGame] = windows => windows.ShowMiniGameBreakGamePopup(null, null),
        [WindowType.RescueGame] = windows => windows.ShowMiniGameRescuePopup(10f, new Price(CurrencyType.Crystal, 5f), null, null, null),
        [WindowType.BrokenMixer] = windows => windows.ShowRepairPopup(() => TimeSpan.FromSeconds(1798), null),
        [WindowType.NotEnoughCoins] = windows => windows.ShowNotEnoughCoinsPopup(new(CurrencyType.Crystal, 12f), 120f, null, null),
        [WindowType.NotEnoughCrystals] = windows => windows.ShowNotEnoughCrystalsPopup(7f, null, null),
        [WindowType.NotEnoughTickets] = windows => windows.ShowNotEnoughTicketsPopup(new(CurrencyType.Crystal, 3f), 25f, 50f, null, null, null),
        [WindowType.GoToMall] = windows => windows.ShowGoToMallPopup(null, null),
        [WindowType.NoInternet] = windows => windows.ShowWindow(WindowType.NoInternet),
        [WindowType.RateUs] = windows => windows.ShowWindow(WindowType.RateUs),
    };

    extension(GameDriver game)
    {
        /// <summary>The window of that type, which must be open, once it has finished opening.</summary>
        public T OpenedWindow<T>(WindowType type)
            where T : Window
        {
            if (!game.Get<WindowManager>().TryGetOpenedWindow(type, out var window))
                throw new PlaytestException($"The window {type} is not open.");

            game.Wait(OpeningTime);
            return (T)window;
        }

        public GameDriver WithCurrency(CurrencyType type, float balance)
        {
            game.Get<CurrencyManager>().SetCurrencyValue((type, balance));
            return game;
        }

        public float Balance(CurrencyType type) => game.Get<CurrencyManager>().GetCurrencyValue(type);

        /// <summary>Answers the age gate as someone a year or so from its middle row.</summary>
        public void PassAgeGate()
        {
            var gate = game.Get<DateOfBirthView>();
            game.Tap(gate.dateOfBirthScrollView.nextBtn);
            game.Tap(gate.acceptBtn);
        }
    }
}
