/*
 * Plays the soap bubbles game through a GameDriver and checks what its sessions pay, when they end
 * and which touches take effect. The test class holds one driver, started after the tutorial and
 * disposed with the class. Tests that need known counts write them to the session parameters
 * before they blow bubbles, so that the session works from those values. Sessions are blown from
 * the opened game, and a tap on the exit leads back to the playroom.
 */
using MiniGamesSystem.Games.SoapBubbles;
using Pelko.CurrencySystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.StageSystem;
using GameState = MiniGamesSystem.Games.SoapBubbles.SoapBubblesBehaviour.GameState;

namespace Pelko.Tests;

public sealed class SoapBubblesTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial();

    /// <summary>
    /// Returned by reference, so that an assignment such as Session.BubblesCountRange changes the
    /// parameters held in the settings and not a copy.
    /// </summary>
    private ref SessionParameters Session => ref game.Get<SoapBubblesBehaviour.Settings>().Parameters;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_sessions_pay_one_reward_on_leaving_and_the_baby_reacts_throughout()
    {
        var (actions, payments) = (new List<string>(), new List<float>());
        var tickets = game.WithNeed(NeedType.Mood, 0.3f).Balance(CurrencyType.Ticket);
        game.Baby.AnimationController.OnActionBegin += actions.Add;
        // The balance is sampled as the game steps, so the distinct values show every amount
        // passed through: 0 and then 7, which is 3 + 4. A payment after each session would also
        // leave a 3 in the list.
        game.Stepped += _ => payments.Add(game.Balance(CurrencyType.Ticket) - tickets);
        game.OpenBabyGames().WaitUntil(() => actions.Count > 0);

        // A range with equal ends leaves one possible reward, 3 in the first session and 4 in the
        // second.
        foreach (var count in (int[])[3, 4])
        {
            Session.RewardCountRange = new(count, count);
            game.BlowBubbles().PopBubbles();
        }

        game.Tap(game.BabyGamesExit);
        game.Wait(1f);

        Assert.Equal([0f, 7f], payments.Distinct());
        Assert.Equal(0.7f, game.Need(NeedType.Mood), 0.01f);
        Assert.Equal(["BubblePointing", "BubbleReactionSit"], actions[..2]);
        // Zip pairs each remaining action with its successor, so the check fails if the same one
        // comes twice in a row.
        var cheers = actions.FindAll(action => !action.StartsWith("Bubble"));
        Assert.True(cheers.Count >= 4 && cheers.Zip(cheers.Skip(1)).All(pair => pair.First != pair.Second), string.Join(' ', actions));
    }

    [Fact]
    public void Bubbles_that_fall_out_and_an_unfinished_session_pay_nothing()
    {
        (Session.BubblesCountRange, Session.RewardCountRange) = (new(3, 3), new(9, 9));
        var tickets = game.Balance(CurrencyType.Ticket);
        // The predicate refuses each bubble, so the session runs out with none popped.
        game.OpenBabyGames().BlowBubbles().PopBubbles(_ => false);

        // The list pattern asks for at least one falling bubble before touching is tested, which
        // also makes index 0 valid for the tap. Leaving then cuts the session short after one pop,
        // and a payment would show as 9 tickets.
        game.BlowBubbles().WaitUntil(() => game.BubblesView.FallingBubbles is [var first, ..] && game.CanTouch(first));
        game.Tap(game.BubblesView.FallingBubbles[0]);
        game.Tap(game.BabyGamesExit);

        Assert.Equal(ScreenType.PlayRoom, game.CurrentScreen);
        game.Wait(2f);
        Assert.Equal(tickets, game.Balance(CurrencyType.Ticket));
    }

    [Theory]
    [InlineData(GameState.ShowingHands, 0.5f)]
    [InlineData(GameState.Lobby, 0f)]
    [InlineData(GameState.Spray, 0.5f)]
    [InlineData(GameState.Spray, 2.4f)]
    public void Leaving_waits_for_the_hands_and_no_tap_gets_in_its_way(GameState state, float after)
    {
        game.OpenBabyGames();
        if (state == GameState.Spray)
            game.BlowBubbles();
        game.WaitUntil(() => game.BubblesState == state);
        game.Wait(after);

        game.Tap(game.BabyGamesExit);
        // These taps come after the exit was chosen and must neither cancel nor delay it.
        game.Tap(game.BubblesView.interactionArea);
        game.Tap(game.BubblesView.interactionArea);

        game.WaitUntil(() => game.CurrentScreen == ScreenType.PlayRoom, timeout: 0.5f);
        // A second visit must get as far as the Game state, which shows that the interrupted one
        // left no state in the way.
        game.OpenBabyGames().BlowBubbles().WaitUntil(() => game.BubblesState == GameState.Game);
    }

    [Fact]
    public void A_drag_steers_the_wand_only_while_it_blows()
    {
        var wand = game.OpenBabyGames().Stage<PlayRoomBabyGamesView>().Hands.manipulator;
        game.Drag(new Vector2(540f, 900f), new Vector2(1000f, 900f), 0.2f);
        Assert.Equal(0f, wand.LocalPosition.X);

        // The first drag came before any blowing and had to leave the wand at 0. This one goes 432
        // pixels to the left during the blowing and must move it.
        game.BlowBubbles().Drag(new Vector2(540f, 900f), new Vector2(108f, 900f));
        Assert.Equal(-0.2f, wand.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_session_of_no_bubbles_ends_at_once()
    {
        Session.BubblesCountRange = new(0, 0);

        // With no bubbles there is none to pop or to fall out, so the return to the lobby can't
        // depend on either.
        game.OpenBabyGames().BlowBubbles().WaitUntil(() => game.BubblesState == GameState.Lobby, timeout: 4f);

        Assert.Contains("mini_games_activities soap_bubbles=game_finished", game.AnalyticsEvents("header"));
    }
}
