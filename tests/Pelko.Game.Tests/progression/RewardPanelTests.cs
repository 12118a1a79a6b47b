/*
 * Checks how RewardPanelController presents rewards as a single shot, after a mini-game or from a
 * loot box, and how a presentation ends or is broken off. Playing and saving are separate calls: a
 * play shows the rewards, while SaveReward grants them, so the balance can be ahead of the counter
 * on screen. Loot box tests wait for a named state before each tap, because a tap's effect depends
 * on the state. Each test has its own driver with 100 coins, from which the expected counter texts
 * follow.
 */
using BabySystem.Baby.Customization;
using Pelko.Baby;
using Pelko.CurrencySystem;
using Pelko.EnvironmentSystem;
using Pelko.RewardsSystem;
using Pelko.UI;
using static Pelko.RewardsSystem.Scenarios.LootBox.LootBoxScenario;

namespace Pelko.Tests;

public sealed class RewardPanelTests : IDisposable
{
    /// <summary>
    /// Shared by all tests, so variants are made as copies, as in Duplicate.
    /// </summary>
    private static readonly RewardContainer Garment = new(RewardType.Clothing, CurrencyType.None, 1, "cap_beanie");

    private readonly GameDriver game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Coin, 100f);

    private RewardPanelController Panel => game.RewardPanel;
    private CurrencyPanel CoinCounter => game.Get<TopPanelView>().CurrencyPanels[CurrencyType.Coin];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(RewardingType.SingleShot, true)]
    [InlineData(RewardingType.MiniGame, false)]
    public void A_single_reward_ignores_early_taps_then_flies_and_counts_up(RewardingType type, bool counterStays)
    {
        var (coins, completions) = (Coins(50), 0);
        // A mini-game's reward waits for CallShowReward on the returned mediator, while a single
        // shot begins at once.
        if (type == RewardingType.MiniGame)
            Panel.PlayMiniGame(coins, () => completions++).CallShowReward();
        else
            Panel.PlaySingleShot(coins, () => completions++);
        Panel.SaveReward(coins);

        game.TapRewardPanel();
        game.Wait(4f);
        // The 50 coins are already saved, yet the counter stays at 100 until the reward is
        // collected. The early tap has not completed anything either.
        Assert.Equal(("100", 0), (CoinCounter.txtValue.Value, completions));

        game.CollectReward();
        game.Wait(1f);
        Assert.Equal(("150", 1, counterStays), (CoinCounter.txtValue.Value, completions, CoinCounter.IsVisible));
    }

    [Theory]
    [InlineData("pineapple", GuiElement.Satiety)]
    [InlineData("soap_berry", GuiElement.Cleanliness)]
    [InlineData("diaper_stars", GuiElement.Cleanliness)]
    public void An_item_is_shown_as_its_model_and_flies_to_its_button(string id, GuiElement button)
    {
        var card = Panel.RewardController;
        // The item comes first and the garment last, so that the item has to fly off to its button
        // before the box reaches its end.
        Panel.PlayLootBox(ShopType.BaseShop, [new(game.Get<RewardInventories>().KindOf(id), CurrencyType.None, 2, id), Garment], null);
        game.WaitUntil(() => game.LootBoxState == States.PackageClosetIdle);
        game.TapRewardPanel();
        game.WaitUntil(() => game.LootBoxState == States.RewardIdle);
        // Kept now, because the card gives up its model when the item lands and it could not be
        // found afterwards.
        var model = card.pivot.GetComponentsInChildren<MeshRenderer>()[0];

        game.TapRewardPanel();
        game.WaitUntil(() => !card.IsRewardSet);

        Assert.InRange(Vector3.Distance(card.Transform.Position, game.Get<UIManager>().GetGuiElementAnchor(button)!.Position), 0f, 0.05f);
        Assert.False(model.IsAlive());
    }

    [Fact]
    public void With_granting_off_a_save_is_only_announced()
    {
        var announced = 0;
        Panel.OnRewardsSave += _ => announced++;
        // The switch stops the granting but not the event: one announcement, and still 100 coins.
        Panel.IsSavingEnabled = false;

        Panel.SaveReward(Coins(50));

        Assert.Equal((1, 100f), (announced, game.Balance(CurrencyType.Coin)));
    }

    [Fact]
    public void A_new_play_completes_the_old_one_first()
    {
        var events = new List<string>();
        Panel.PlaySingleShot(Coins(1), () => events.Add("callback"));
        // The handlers are attached after the first play, so its own begin is not in the list.
        // What follows is the old play's ending and then the new play's begin.
        Panel.OnRewardScenarioTypeCompleted += type => events.Add($"{type}");
        Panel.OnRewardScenarioBegin += () => events.Add("begin");

        Panel.PlaySingleShot(Coins(2), null);

        Assert.Equal(["callback", "SingleShot", "begin"], events);
        Assert.Equal(2, game.CollectReward().Count);
    }

    [Theory]
    [InlineData(RewardingType.SingleShot)]
    [InlineData(RewardingType.MiniGame)]
    [InlineData(RewardingType.LootBox)]
    public void A_break_at_any_moment_leaves_nothing_behind(RewardingType type)
    {
        // Tries ten break moments, with frames at 1, 14, 27 and so on up to 118. One game serves
        // them all, so anything left behind also disturbs the next round.
        for (var frames = 1; frames < 120; frames += 13)
        {
            List<RewardContainer> rewards = type == RewardingType.LootBox ? [.. Coins(5), Duplicate()] : Coins(5);
            // This play is replaced at once by the next line, but its mediator is kept and called
            // later, as an outdated caller might. Its callback is null because a new play
            // completes the old one.
            var mediator = Panel.PlayMiniGame(rewards, null);
            Panel.PlayScenario(type, rewards, () => Assert.Fail("A broken presentation called back."));
            Panel.SaveReward(rewards);
            mediator.CallShowReward();
            // Each pass counts as 10 frames, so frames = 1 gives one pass and frames = 118 gives
            // twelve, unless the presentation ends sooner.
            for (var frame = 0; frame < frames && Panel.IsRewardActive && !IsAboutToEnd(); frame += 10)
            {
                game.TapRewardPanel();
                game.Step(8);
            }

            Panel.BreakCurrentScenario();
            mediator.CallShowBackground();
            // Gives delayed effects time to run, so that any that outlived the break show up in
            // the checks below.
            game.Wait(2.5f);

            Assert.Empty(game.Get<RewardPanelView>().GetComponentsInChildren<Graphic>());
            // The save stands although the presentation was broken off, so the counter has to
            // catch up with the balance.
            Assert.Equal($"{game.Balance(CurrencyType.Coin)}", CoinCounter.txtValue.Value);
            game.On(ScreenSystem.ScreenType.PlayRoom);
            Assert.True(game.CanTouch(CoinCounter.btnAdd));
        }

        // Single rewards end by themselves once the card is empty and the counter runs, and would
        // then call the failing callback, so the loop stops there. A loot box waits for its exit
        // button and needs no such stop.
        bool IsAboutToEnd() => type != RewardingType.LootBox && Panel.CounterController.IsActive && !Panel.RewardController.IsRewardSet;
    }

    [Fact]
    public void A_garment_in_the_middle_of_a_box_is_passed_and_a_box_that_ends_in_coins_can_be_left()
    {
        Panel.PlayLootBox(ShopType.BaseShop, [Garment, .. Coins(5)], null);

        // A garment normally ends a box, so this order shows that one in the middle does not stop
        // the rest from being shown.
        Assert.Equal([RewardType.Clothing, RewardType.Currency], game.OpenLootBox().Select(reward => reward.RewardType));
        game.TapRewardPanel();
        Assert.Equal(States.RewardsAppears, game.LootBoxState);
        // The wardrobe button is not offered, as the last reward is coins and there is nothing to
        // try on.
        Assert.False(game.CanTouch(game.LootBoxParts.btnWardrobe));

        game.Tap(game.LootBoxParts.btnExit);
        Assert.False(Panel.IsRewardActive);
        Assert.True(game.CanTouch(CoinCounter.btnAdd));
    }

    [Fact]
    public void An_owned_garment_bursts_into_tickets_before_the_box_can_be_left()
    {
        Panel.PlayLootBox(ShopType.IceQueenShop, [Duplicate()], null);
        game.WaitUntil(() => game.LootBoxState == States.PackageClosetIdle);
        game.TapRewardPanel();

        game.WaitUntil(() => Panel.RewardController.vfxDuplicateExplosion.ActiveInHierarchy);
        Assert.True(game.LootBoxParts.txtDuplicate.SceneObject.ActiveInHierarchy);
        Assert.False(game.CanTouch(game.LootBoxParts.btnExit));

        game.WaitUntil(() => game.CanTouch(game.LootBoxParts.btnExit));
        // One sound is played for each ticket in the batch, so the number follows collectBatchSize
        // and not the 30 tickets of the reward.
        Assert.Equal(Panel.RewardController.collectBatchSize, game.Sounds.Count(sound => sound == "tickets"));
        Assert.False(game.CanTouch(game.LootBoxParts.btnWardrobe));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("de")]
    [InlineData("fr")]
    public void The_note_of_an_owned_garment_can_be_read_while_its_tickets_burst_out(string language)
    {
        // Set before the box is played, so that the note is laid out with the text of this
        // language.
        Localization.CurrentLanguage = Localization.Languages.Single(each => each.Code == language);
        var (card, note) = (Panel.RewardController, game.LootBoxParts.txtDuplicate);
        Panel.PlayLootBox(ShopType.IceQueenShop, [Duplicate()], null);
        game.WaitUntil(() => game.LootBoxState == States.PackageClosetIdle);
        game.TapRewardPanel();
        game.WaitUntil(() => note.SceneObject.ActiveInHierarchy);

        // The burst's stars and ring are drawn before the note, and no ticket passes over it.
        Assert.True(IsDrawnBefore(card.vfxDuplicateExplosion.Transform, note.Transform));
        var tickets = 0;
        // Checks every frame until the box can be left, since a ticket may cross the note only
        // briefly.
        while (!game.CanTouch(game.LootBoxParts.btnExit))
        {
            // Uses the preferred size of the text and not the size of its rectangle, because the
            // length of the note changes with the language.
            var read = ScreenBox(note.RectTransform, note.PreferredSize);
            foreach (var ticket in card.presenter.Root.GetComponentsInChildren<SpriteRewardProjectile>())
            {
                var box = ScreenBox(ticket.Image.RectTransform, ticket.Image.RectTransform.Size);
                Assert.False(read.IntersectsWith(box), $"A ticket at {box} covers the note at {read}.");
                tickets++;
            }

            game.Step();
        }

        // Without a single ticket the loop would have passed without checking anything. A ticket
        // counts once for each frame it is seen.
        Assert.True(tickets > 0);
    }

    [Fact]
    public void The_baby_models_the_garment_by_daylight_and_is_then_asleep_in_the_dark_as_before()
    {
        var (baby, environment) = (game.Baby, game.Get<EnvironmentManager>());
        baby.SetSleep(true, force: true);
        environment.SetDayState(DayState.Night);
        // Taken after the baby is asleep and the night is set, since this is the state that has to
        // come back.
        var before = State();

        Panel.PlayLootBox(ShopType.SpaceShop, [Garment], null);
        game.OpenLootBox();
        Assert.Equal((false, DayState.Day, nameof(BabyAnimation.IdleWardrobe), Garment.ItemId), (State().IsSleep, State().Light, State().Idle, State().Cap));

        game.Tap(game.LootBoxParts.btnExit);
        // Compares all fields at once, including parent and scale, so the baby must be back in its
        // old place in the tree. The position is checked apart, with a small tolerance.
        Assert.Equal(before, State());
        Assert.InRange(baby.Transform.Position.Length(), 0f, 0.001f);

        (bool IsSleep, DayState Light, string? Idle, string? Cap, Transform? Parent, Vector3 Scale) State() => (
            baby.IsSleep, environment.CurrentLightingState, baby.AnimationController.GetBaseIdleId(),
            baby.DressController.GetCurrentItem(CustomizableCategory.Cap), baby.Transform.Parent, baby.Transform.LocalScale);
    }

    /// <summary>Within one canvas, what comes earlier in the tree is drawn first.</summary>
    private static bool IsDrawnBefore(Transform first, Transform second)
    {
        // Lists the sibling indices from the root down, with 0 for the root itself.
        static List<int> Path(Transform node) => node.Parent is { } parent ? [.. Path(parent), node.SiblingIndex] : [0];
        var (a, b) = (Path(first), Path(second));
        // Counts the steps both paths share; the first difference decides. For [0, 2, 1] and [0,
        // 3] one step is shared and 2 < 3, so the first is drawn earlier. If one node contains the
        // other there is no difference, and the result is false.
        var common = a.Zip(b).TakeWhile(pair => pair.First == pair.Second).Count();
        return common < a.Count && common < b.Count && a[common] < b[common];
    }

    /// <summary>Where a rectangle of that size, centred on the UI rectangle, lands on the screen.</summary>
    private static System.Drawing.RectangleF ScreenBox(RectTransform rect, Vector2 size)
    {
        var (low, high) = (rect.LocalToScreenPoint(rect.Rect.Center - size / 2f), rect.LocalToScreenPoint(rect.Rect.Center + size / 2f));
        // The conversion to the screen may swap low and high on an axis, so the corners are sorted
        // to keep width and height from being negative.
        var (min, max) = (Vector2.Min(low, high), Vector2.Max(low, high));
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// Carries what the panel needs for an owned garment: the garment's id together with the 30
    /// tickets paid for it.
    /// </summary>
    private static RewardContainer Duplicate() => Garment with { RewardType = RewardType.ClothingDuplicate, CurrencyType = CurrencyType.Ticket, Count = 30 };

    private List<RewardContainer> Coins(int count) => game.Get<RewardsManager>().GenerateCurrencyReward(CurrencyType.Coin, count);
}
