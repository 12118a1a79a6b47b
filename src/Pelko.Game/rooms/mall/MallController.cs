/*
 * Works out at each change of tickets how many whole rides they pay for, raises
 * OnRidesCountChanged if that number differs, and refreshes the mall button. While auto update is
 * off, the count and the event go on, but the button keeps its old figures.
 */
using Pelko.CurrencySystem;
using Pelko.TradeSystem;
using Pelko.UI;

namespace Pelko;

/// <summary>Counts the rides that the tickets pay for, and keeps the HUD's mall button up to date.</summary>
public sealed class MallController
{
    public sealed class Settings
    {
        public Price TicketsForMallRide = new(CurrencyType.Ticket, 100f);
        public float TicketsForAdWatching = 50f;
    }

    private readonly Settings settings;
    private readonly CurrencyManager currencyManager;
    private readonly MallButton mallButton;
    private bool isAutoUpdateEnabled = true;

    public MallController(Settings settings, CurrencyManager currencyManager, MallButton mallButton)
    {
        (this.settings, this.currencyManager, this.mallButton) = (settings, currencyManager, mallButton);
        currencyManager.OnCurrencyValueChange += OnCurrencyValueChange;
    }

    public event Action<int>? OnRidesCountChanged;

    /// <summary>-1 until the first change of tickets.</summary>
    public int AvailableRides { get; private set; } = -1;

    public Price TicketsForMallRide => settings.TicketsForMallRide;
    public float TicketsForAdWatching => settings.TicketsForAdWatching;

    private float Tickets => currencyManager.GetCurrencyValue(CurrencyType.Ticket);

    public void SetAutoUpdateEnabled(bool value)
    {
        if (value == isAutoUpdateEnabled)
            return;

        isAutoUpdateEnabled = value;
        // Switching on catches up with what the button has missed; after switching off the call
        // returns at once.
        UpdateButton();
    }

    private void OnCurrencyValueChange(CurrencyType type)
    {
        if (type != CurrencyType.Ticket)
            return;

        // The cast drops the fraction: at 100 tickets a ride, 250 give 2 rides and 99 give 0.
        var rides = (int)(Tickets / TicketsForMallRide.Value);
        // The initial -1 makes the first change count as a difference even at 0 rides.
        if (rides != AvailableRides)
        {
            AvailableRides = rides;
            OnRidesCountChanged?.Invoke(rides);
        }

        // Not tied to the ride count, as the button also shows the tickets: going from 250 to 260
        // still gives 2 rides but a new figure.
        UpdateButton();
    }

    private void UpdateButton()
    {
        if (!isAutoUpdateEnabled)
            return;

        mallButton.SetNotificationValue(AvailableRides);
        mallButton.SetTicketsCount((int)Tickets, (int)TicketsForMallRide.Value);
    }
}
