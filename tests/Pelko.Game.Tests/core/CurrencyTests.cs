/*
 * Covers the wallet kept by CurrencyManager: saving and loading of balances, payment, the record
 * of transactions and the conversion of prices to crystals. Restarting the game forces balances
 * through the saved form, so those tests check what was stored and not what was still in memory.
 */
using System.Globalization;
using Pelko.CurrencySystem;

namespace Pelko.Tests;

public sealed class CurrencyTests
{
    [Fact]
    public void Balances_survive_a_restart_in_another_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes 2.5 as 2,5, which an English reader could take for 25. Saving in one
            // culture and loading in the other catches text that depends on either.
            CultureInfo.CurrentCulture = new("de-DE");
            using var game = GameDriver.AfterTutorial();
            game.Get<CurrencyManager>().SetCurrencyValue((CurrencyType.Coin, 2.5f), (CurrencyType.Ticket, 12_345_678f));

            game.Restart(whileClosed: () => CultureInfo.CurrentCulture = new("en-US"));

            Assert.Equal(2.5f, game.Get<CurrencyManager>().GetCurrencyValue(CurrencyType.Coin));
            // A float holds 12,345,678 exactly, but the balance comes back rounded to seven
            // significant digits.
            Assert.Equal(12_345_680f, game.Get<CurrencyManager>().GetCurrencyValue(CurrencyType.Ticket));
        }
        finally
        {
            // The culture belongs to the thread and not to the game, so it must be put back even
            // when a check fails.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_balance_that_does_not_decode_reads_as_zero_and_costs_no_other()
    {
        using var game = GameDriver.AfterTutorial();
        game.Get<CurrencyManager>().SetCurrencyValue((CurrencyType.Crystal, 7f));
        // Damages the stored coins only. The 7 crystals have to load as before, so one bad record
        // can't stop the others.
        SaveStore.Save("Currency_Coin", new Dictionary<string, object> { ["securedValue"] = "not base64", ["currencyType"] = 1 });
        game.ExpectError("does not decode");

        game.Restart();

        Assert.Equal(0f, game.Get<CurrencyManager>().GetCurrencyValue(CurrencyType.Coin));
        Assert.Equal(7f, game.Get<CurrencyManager>().GetCurrencyValue(CurrencyType.Crystal));
    }

    [Fact]
    public void A_price_in_several_currencies_is_paid_whole_or_not_at_all()
    {
        using var game = GameDriver.AfterTutorial();
        var wallet = game.Get<CurrencyManager>();
        wallet.SetCurrencyValue((CurrencyType.Coin, 10f), (CurrencyType.Crystal, 1f));

        // The coins would do but the crystals fall short by one. No coins may be taken, so the
        // whole price has to be checked before any part is paid.
        Assert.False(wallet.TrySubtractCurrencyValue((CurrencyType.Coin, 10f), (CurrencyType.Crystal, 2f)));
        Assert.Equal(10f, wallet.GetCurrencyValue(CurrencyType.Coin));

        Assert.True(wallet.TrySubtractCurrencyValue((CurrencyType.Coin, 10f), (CurrencyType.Crystal, 1f)));
        Assert.Equal(0f, wallet.GetCurrencyValue(CurrencyType.Coin));
        // Only the successful payment is recorded, as a positive amount. Neither the refused one
        // nor the setting of the balance counts as a transaction.
        Assert.Equal([10f], wallet.GetAllTransactions(CurrencyType.Coin));
    }

    [Fact]
    public void The_transactions_of_no_currency_are_none_and_the_slip_is_logged()
    {
        using var game = GameDriver.AfterTutorial();
        var wallet = game.Get<CurrencyManager>();
        wallet.AddCurrencyValue((CurrencyType.Coin, 3f));
        game.ExpectError("Attempt to get currency with type: <b>None</b>!");

        Assert.Empty(wallet.GetAllTransactions(CurrencyType.None));
        Assert.Equal(0f, wallet.GetLastTransaction(CurrencyType.None));
        Assert.Equal(3f, wallet.GetLastTransaction(CurrencyType.Coin));
    }

    /// <summary>
    /// The cases fit a rate of ten tickets or coins to a crystal: 45 tickets are 4.5 crystals,
    /// rounded up to 5, and the 5 tickets paid too much come back as change. Change is in the
    /// currency asked for, so 2.5 crystals cost 3 and leave 0.5.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Ticket, 45f, 5f, 5f)]
    [InlineData(CurrencyType.Coin, 50f, 5f, 0f)]
    [InlineData(CurrencyType.Crystal, 2.5f, 3f, 0.5f)]
    public void A_shortfall_is_rounded_up_to_whole_crystals(CurrencyType type, float amount, float crystals, float change)
    {
        using var game = GameDriver.AfterTutorial();

        Assert.Equal((crystals, change), (game.Get<CurrencyManager>().GetPriceInCrystals(type, amount, out var rest), rest));
    }
}
