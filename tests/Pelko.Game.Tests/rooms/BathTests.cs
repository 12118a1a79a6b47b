/*
 * Plays the bath from start to end: foam from rubbing soap on the baby, rinsing, and the stock,
 * wear and sale of soap bars. xUnit builds a new instance of the class for each test, so each has
 * its own game, already past the tutorial, and Dispose ends it. Where a test needs soap in stock
 * or a worn bar, it arranges that before EnterBath, then acts through touches and waits. Results
 * are read back from the foam, the SoapManager and the tags on the belt.
 */
using Pelko.Bathroom;
using Pelko.CurrencySystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Signals.Bathroom;
using Pelko.UI;
using Pelko.UI.Tags;

namespace Pelko.Tests;

public sealed class BathTests : IDisposable
{
    private const string Berry = "soap_berry";

    private readonly GameDriver game = GameDriver.AfterTutorial();

    private SoapManager Soaps => game.Get<SoapManager>();

    private SoapTable Belt => game.Bathroom.SoapTable;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rubbing_makes_foam_under_the_soap_and_each_bubble_cleans_a_little()
    {
        EnterBath().WithNeed(NeedType.CleanlinessBaby, 0f);
        Assert.True(game.Bathroom.babyFoam.SceneObject.ActiveInHierarchy);
        Assert.Equal(0.74f, game.Bathroom.babyFoam.Position.Y, 0.01f);
        Assert.False(game.Bathroom.Shower.WasShown);

        game.PickUpSoap(game.Bathroom.SimpleSoapHolder);

        // The soap came from the left and has only reached the middle.
        Assert.NotEmpty(game.Foam.Bubbles);
        // The baby's own position is subtracted, so the range is an offset from its middle: up to
        // 0.55 on the left but 0.22 on the right.
        Assert.All(game.Foam.Bubbles, bubble => Assert.InRange(bubble.Transform.Position.X - game.Baby.Transform.Position.X, -0.55f, 0.22f));
        // The need started at 0 and each bubble adds 1/45, so 9 bubbles would give 0.2 and 45 a
        // clean baby.
        Assert.Equal(game.Foam.BubblesCount / 45f, game.Need(NeedType.CleanlinessBaby), 0.001f);
        Assert.True(game.Bathroom.Shower.WasShown);

        game.RubBaby();
        game.RubBaby();
        Assert.Equal(1f, game.Need(NeedType.CleanlinessBaby), 0.01f);
    }

    [Fact]
    public void The_shower_rinses_from_the_top_down_and_reports_the_last_bubble_once()
    {
        var lastBubbles = 0;
        game.Get<SignalBus>().Subscribe<OnWashLastBubble>(() => lastBubbles++);
        EnterBath().FillBath(game.Bathroom.SimpleSoapHolder);
        game.Wait(1f);
        // Only bubbles within 0.2 of the baby's middle count, since the water falls there; a
        // higher bubble further out may stay.
        var column = game.Foam.Bubbles.Where(bubble => MathF.Abs(bubble.Transform.Position.X - game.Baby.Transform.Position.X) < 0.2f);
        var highest = column.MaxBy(bubble => bubble.Transform.Position.Y)!;
        // The copy holds the foam as it was before the water, so Except below yields just the
        // bubbles that have gone since.
        var before = game.Foam.Bubbles.ToList();

        game.Foam.SetWaterDropPosition(game.Baby.Transform.Position);
        game.Wait(1.2f);
        Assert.Equal([highest], before.Except(game.Foam.Bubbles));

        game.RinseBaby();
        Assert.Equal((0, 1, false), (game.Foam.BubblesCount, lastBubbles, game.Baby.HasBubbles));
    }

    [Fact]
    public void A_bar_lasts_135_bubbles_and_the_next_is_whole()
    {
        game.WithSoap(Berry, 2);

        // Each call passes the share of one bubble, 1/45, and 135 of them add up to 3: one bar
        // covers three full cleanings.
        var left = Enumerable.Range(0, 135).Select(_ => Soaps.DecreaseSoapValue(Berry, 1f / 45f)).ToList();

        // FindIndex gives the first hit, so 134 means that the 135th call, and no earlier one,
        // reached zero. The call returns the spent value even though the stored one has by then
        // gone back to 1.
        Assert.Equal(134, left.FindIndex(value => value <= 0f));
        Assert.Equal((1, 1f), (Soaps.GetAmount(Berry), Soaps.GetSoapValue(Berry)));
    }

    [Fact]
    public void A_paid_bar_shrinks_in_the_hand_and_bursts()
    {
        game.WithSoap(Berry);
        // A quarter of a bar is worth 0.25 × 135 = 33.75 bubbles, so the 34th uses it up; that is
        // the total expected at the end.
        Soaps.SetSoapValue(Berry, 0.25f);
        var bar = EnterBath().Bathroom.SoapTable.GetHolder(Berry)!;

        game.PickUpSoap(bar);
        game.Release();
        game.Wait(0.5f);
        Assert.InRange(bar.ItemTransform.LocalScale.X, 0.3f, 0.47f);
        game.PickUpSoap(bar);
        game.RubBaby();
        game.Wait(1f);

        Assert.Equal((0, 34), (Soaps.GetAmount(Berry), game.Foam.BubblesTotalCount));
        Assert.Single(game.Sounds, "disappearance_soap");
        // The burst bar's item has to be back at the origin of its holder, not left where the hand
        // was.
        Assert.Equal(0f, bar.ItemTransform.LocalPosition.Length(), 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_worn_soap_dropped_in_the_water_costs_a_whole_bar_and_cleans_fully(bool hasAuthoredFoamOnBaby)
    {
        game.WithSoap(Berry, 2);
        // The half-worn bar is the one spent: stock falls from 2 to 1 and the wear goes back to 1,
        // with no half carried over.
        Soaps.SetSoapValue(Berry, 0.5f);
        EnterBath().WithNeed(NeedType.CleanlinessBaby, 0f);
        // With the list emptied, the bath has to fill in bubble points of its own; the check on
        // the layers' points below holds for both cases.
        if (!hasAuthoredFoamOnBaby)
            game.Bathroom.Bath.babyBubblePoints.Clear();

        game.Drag(Belt.GetHolder(Berry)!, game.ScreenPointOf(game.Bathroom.Duck) + new Vector2(0f, -90f));
        game.Wait(3f);

        Assert.Equal((1, 1f), (Soaps.GetAmount(Berry), Soaps.GetSoapValue(Berry)));
        Assert.Equal(1f, game.Need(NeedType.CleanlinessBaby), 0.01f);
        Assert.NotEmpty(game.Bathroom.Bath.babyBubblePoints.SelectMany(layer => layer.points));
        Assert.True(game.Baby.EffectsController.IsSoapEffectExist && game.Bathroom.Shower.WasShown);
    }

    [Fact]
    public void Fillings_in_quick_succession_remove_each_bubble_once()
    {
        var removed = 0;
        EnterBath().Foam.onBubbleRemoved += _ => removed++;

        // The taps are 0.6 seconds apart, so that a filling can begin while the foam of the one
        // before is still being replaced.
        for (var i = 0; i < 3; i++)
        {
            game.Tap(game.Bathroom.SimpleSoapHolder);
            game.Wait(0.6f);
        }

        game.Wait(2f);
        var made = game.Foam.BubblesTotalCount;
        // Bubbles made less removals reported must equal the 60 that are present. A bubble
        // reported twice would push the first number below 60.
        Assert.Equal((60, 60, true), (made - removed, game.Foam.Bubbles.Distinct().Count(), game.Baby.HasBubbles));

        game.Tap(game.Bathroom.SimpleSoapHolder);
        // Read right after the tap and compared once the room is left, so the test also fails if
        // the filling goes on making bubbles after the exit.
        made = game.Foam.BubblesTotalCount;
        game.On(ScreenType.BathRoom).Wait(1.5f);
        Assert.Equal((made, 0), (removed, game.Foam.BubblesCount));
    }

    [Fact]
    public void One_soap_is_offered_for_an_ad_and_a_bought_one_survives_a_restart()
    {
        EnterBath().WithCurrency(CurrencyType.Coin, 100f).WithAdsLoaded();
        // Both ids are kept now because RewardedId moves on once the ad is watched; the last check
        // before the restart reads it afresh and expects a soap with no stock.
        var (bought, offered) = (Belt.GetVisibleItems()[0].Id, Belt.RewardedId!);
        Assert.Equal([TagType.BuyForCurrency, TagType.BuyForAds, TagType.BuyForCurrency], Belt.GetVisibleItems().Select(soap => TagOf(soap.Id).Type));

        game.Tap(TagOf(bought).button!);
        game.Tap(TagOf(offered).button!);
        game.WatchAd();
        Assert.True(game.Balance(CurrencyType.Coin) < 100f);
        Assert.Equal((TagType.Counter, TagType.Counter), (TagOf(bought).Type, TagOf(offered).Type));
        Assert.Equal(0, Soaps.GetAmount(Belt.RewardedId!));

        game.Restart();
        EnterBath();
        // After the restart the bought soap may be out of view, where it has no tag. The belt is
        // shifted until the tag appears, at most Count times, so a missing tag fails the test and
        // doesn't hang it.
        for (var shifts = 0; shifts < Belt.Count && Belt.UIHandler.GetTag(Belt.GetHolder(bought)!) is null; shifts++)
        {
            game.Tap(((BathScreenView)game.Get<UIManager>().CurrentScreenView!).btnShiftRight);
            game.Wait(0.7f);
        }

        Assert.Equal((TagType.Counter, "1"), (TagOf(bought).Type, TagOf(bought).text!.Value));
    }

    private GameDriver EnterBath()
    {
        game.On(ScreenType.Bath).Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Works only for a soap that has a tag at the moment; otherwise the result is null in spite of
    /// its type, and the caller fails on it.
    /// </summary>
    private UITag TagOf(string id) => Belt.UIHandler.GetTag(Belt.GetHolder(id)!)!;
}
