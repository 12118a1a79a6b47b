/*
 * Drives the slime game through a GameDriver and checks what a player would notice: dents,
 * payouts, panels, sounds and stock. Playing() builds the usual start, with a saved slime already
 * open on the play panel, while tests about other starts chain their own driver calls. Each driver
 * is held by a using declaration, so its game ends with the test. The long kneading test differs
 * from the rest: it takes parts from the running game but steps a small mesh of its own by hand.
 */
using Pelko.CurrencySystem;
using Pelko.NeedsSystem;
using Pelko.RewardsSystem;
using Pelko.ScreenSystem;
using Pelko.UI;
using Pelko.UpdateSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure.Installers;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.VFX;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;
using Velmoor.SlimeSimulation.DeformationSystemModule;
using Velmoor.SlimeSimulation.DeformationSystemModule.Input;
using Velmoor.SlimeSimulation.InputSystem;

namespace Pelko.Tests;

public sealed class SlimePlayTests
{
    [Fact]
    public void A_press_dents_the_slime_under_the_finger_and_carries_its_decorations_until_it_settles()
    {
        using var game = Playing();
        var mesh = game.InSlimeGame<SlimeMesh>();
        // ToArray fixes the rest shape before the press, so the later comparisons hold even if the
        // mesh moves its vertices in place.
        var (rest, pieces) = (mesh.Vertices.ToArray(), game.Slime.GetDecorations(0));
        // ToList is needed because Select is lazy: without it the positions would be read after
        // the press and compared with themselves.
        var places = pieces.Select(piece => piece.Transform.Position).ToList();
        var finger = new Vector2(440f, 1000f);

        game.Press(finger);
        game.Wait(0.6f);
        // Finds the index of the vertex that moved furthest; index i must mean the same vertex
        // before and after the press.
        var deepest = Enumerable.Range(0, rest.Length).MaxBy(i => Vector3.Distance(rest[i], mesh.Vertices[i]));
        // Rest minus current is positive only when the vertex sank along Y, so a bulge upwards
        // fails as well as a dent that is too shallow.
        Assert.InRange(rest[deepest].Y - mesh.Vertices[deepest].Y, 0.5f, 1.5f);
        Assert.InRange(Vector2.Distance(finger, game.Slime.Camera.WorldToScreenPoint(game.Slime.Transform.TransformPoint(mesh.Vertices[deepest])).XY), 0f, 40f);
        Assert.Contains(pieces.Zip(places), pair => Vector3.Distance(pair.First.Transform.Position, pair.Second) > 0.01f);

        game.Release();
        game.Wait(5f);
        // Compared without a tolerance: after five seconds each vertex must be back at exactly its
        // old value, so that repeated presses cannot add up to a drift.
        Assert.Equal(rest, mesh.Vertices);
    }

    [Fact]
    public void Ten_minutes_of_wild_fingers_and_frames_of_no_length_leave_every_base_finite_and_at_rest()
    {
        using var game = Playing();
        var (screen, camera, chance) = (new MultiTouchService(), game.InSlimeGame<IMeshDeformCamera>(), new Random(1));
        var input = new MeshDeformInput(camera, screen, new(new(), camera));
        // Keeps vertices 0, 40, 80 and so on, so a mesh of 4000 is cut to 100 and thousands of
        // frames stay affordable.
        var rest = game.InSlimeGame<SlimeMesh>().Vertices.Where((_, i) => i % 40 == 0).ToArray();
        // The mesh gets a spread copy of rest, which keeps the reference values apart from the
        // ones being deformed, and an UpdateManager separate from the game's, since Step() calls
        // its ticks.
        var mesh = new SlimeMesh(input, game.InSlimeGame<Velmoor.SlimeSimulation.ViewModule.SlimeView>(), new UpdateManager()) { Mesh = new() { Vertices = [.. rest] }, IsInteractionEnabled = true };
        mesh.SetDeformationEnabled(true);

        foreach (var basis in game.InSlimeGame<BasisStaticDataProvider>().StaticData)
        {
            mesh.DeformationSettings = basis.SlimeSettings;
            // 7200 frames are two minutes at 60 frames a second, spent on each basis in turn with
            // the same mesh.
            for (var frame = 0; frame < 2 * 60 * 60; frame++)
            {
                // In each run of 600 frames, frame 300 is even and gets length 0, and frame 301 is
                // odd and brings the normal length back. Step() does not advance the game, so the
                // second call is what ends the zero length.
                if (frame % 600 is 300 or 301)
                    game.StepBy(frame % 2 == 0 ? 0f : game.FrameTime);
                // About one frame in eight changes a finger. The key to remove is either id or 0;
                // if that finger is down it lifts, otherwise finger id lands or jumps to a random
                // point. With id 2 and a factor of 0, finger 0 lifts if present, else finger 2 is
                // placed.
                if (chance.Next(8) == 0 && chance.Next(3) is var id && !screen.Fingers.Remove(id * chance.Next(2)))
                    screen.Fingers[id] = new(chance.Next(Screen.Width), chance.Next(600, 1300));
                Step();
                Assert.Equal(screen.Fingers.Count, input.Interactions.Count);
            }

            // Proves that the fingers did deform the mesh; otherwise the return to rest below
            // would pass without testing anything.
            Assert.NotEqual(rest, mesh.Vertices);
            // The range also catches broken numbers: NaN sorts below 0 and infinity lies above 10.
            Assert.All(mesh.Vertices, vertex => Assert.InRange(vertex.Length(), 0f, 10f));
            // With no finger down, 900 frames or 15 seconds must bring the mesh to rest, which is
            // also the state the next basis starts from.
            screen.Fingers.Clear();
            for (var frame = 0; frame < 15 * 60; frame++)
                Step();
            Assert.Equal(rest, mesh.Vertices);
        }

        // Touches are read first, so that both mesh passes work on this frame's fingers.
        void Step()
        {
            screen.Tick();
            mesh.Tick();
            mesh.LateTick();
        }
    }

    [Fact]
    public void Kneading_cheers_the_baby_and_a_full_bar_pays_tickets_and_keeps_its_surplus()
    {
        using var game = Playing();
        var (mood, tickets) = (game.Need(NeedType.Mood), game.Balance(CurrencyType.Ticket));
        var exit = game.SlimePanel<PlaySlimePanel>().BtnExit;
        Assert.Equal(game.Slime.Basis!.SlimeSettings, game.Slime.DeformationSettings);
        // Steps of 1.5 cannot hit 200 exactly: the bar goes from 199.5 to 201, and the surplus of
        // 1 is what the final "1/200" reads after the restart.
        game.Get<SlimeMetaGameInstaller.SlimePlayProgressSettings>().ProgressCurrencyPerTick = 1.5f;

        game.KneadSlimeUntil(() => game.RewardPanel.IsRewardActive);
        game.Release();
        Assert.False(game.CanTouch(exit));
        // Kneading while the reward is up must neither pay again nor add progress, or the ticket
        // sum and the final "1/200" would be off.
        game.KneadSlime(0.3f);
        game.Release();
        game.CollectReward();

        Assert.Equal(tickets + 100f, game.Balance(CurrencyType.Ticket));
        Assert.Equal(mood + 0.02f, game.Need(NeedType.Mood), 0.001f);
        game.Tap(exit);
        game.Restart();
        Assert.Equal("1/200", game.On(ScreenType.CraftTable).PlayWithSlime().SlimePanel<PlaySlimePanel>().txtProgressBar.Value);
    }

    [Fact]
    public void An_empty_or_damaged_collection_still_opens()
    {
        using var game = GameDriver.AfterTutorial().OpenCraftTable();
        game.Tap(game.ScreenPointOf(game.SlimePanel<SlimeSelectionPanel>().slimeArea) + new Vector2(0f, -280f));
        Assert.IsType<SlimeSelectionState>(game.InSlimeGame<SlimeMetaGame>().StateMachine.ActiveState);

        // The error is announced before the slime with the unknown "pebbles" is loaded; that piece
        // is dropped and "stars" remains, hence a count of 1.
        game.ExpectError("There is no slime decoration \"pebbles\"");
        game.On(ScreenType.PlayRoom).WithSavedSlime(BasisType.Cloud, "mint", "pebbles", "stars").On(ScreenType.CraftTable);
        Assert.Equal(1, game.Slime.DecorationsCount);
    }

    [Fact]
    public void Wild_touches_and_leaving_at_any_moment_leave_nothing_behind()
    {
        using var game = GameDriver.AfterTutorial().WithSavedSlime(BasisType.Base, "green", "stars");
        var chance = new Random(3);
        for (var visit = 0; visit < 6; visit++)
        {
            game.On(ScreenType.CraftTable);
            Assert.Equal(60, Application.TargetFrameRate);
            // Visits 0 and 3 stay on the selection, while 1, 2, 4 and 5 start the slime first, so
            // leaving is tried from both.
            if (visit % 3 > 0)
                game.StartSlime();
            // A random tap may lead out of the craft table, which ends the visit's touches early.
            for (var touch = 0; touch < 20 && game.CurrentScreen == ScreenType.CraftTable; touch++)
            {
                // Collected anew for each touch, because the tap before may have opened or closed
                // panels.
                var buttons = SceneManager.FindAll<Button>().FindAll(button => button.GetComponentInParent<Panel>() is not null && game.CanTouch(button));
                if (chance.Next(2) == 0 && buttons.Count > 0)
                    game.Tap(buttons[chance.Next(buttons.Count)]);
                else
                    game.KneadSlime(chance.NextSingle() * 3f);
                game.Release();
            }

            // The filter is lazy, so each window type is asked only when the loop reaches it,
            // after earlier windows were hidden.
            foreach (var window in Enum.GetValues<WindowType>().Where(game.Get<WindowManager>().IsWindowOpened))
                game.Get<WindowManager>().HideWindow(window);
            game.RewardPanel.BreakCurrentScenario();
            game.On(ScreenType.PlayRoom).Wait(1f);

            Assert.Equal(30, Application.TargetFrameRate);
            // Inactive children are included, so a panel that was merely hidden counts as left
            // behind.
            Assert.Empty(game.Get<RootCanvas>().GetComponentsInChildren<Panel>(includeInactive: true));
            Assert.Empty(SceneManager.FindAll<Effect>());
            Assert.DoesNotContain(game.Get<UpdateManager>().Tickables, tickable => tickable.GetType().FullName!.Contains("Slime"));
            Assert.DoesNotContain(SceneManager.FindAll<AudioSource>(), source => source.Name.Contains("Sound Loop"));
            Assert.True(game.PlayRoom.PlayRoomCraftTableTop.ActiveInHierarchy);
        }
    }

    [Fact]
    public void Every_recipe_fills_the_bowl_and_ends_on_its_bases_material()
    {
        using var game = Playing();
        var depth = game.Get<SlimeMetaGame.Installer.Settings>().bowl.bowlFacade.SlimeDepthOffset.Length();

        Assert.InRange(game.InSlimeGame<SlimeMesh>().Vertices.Length, 1500, 4000);
        Assert.All(game.InSlimeGame<BasisStaticDataProvider>().StaticData, basis =>
        {
            Assert.Same(basis.GetRecipeMaterial(), basis.CachedMaterial);
            // Earlier steps may stop at other levels; only the last one that changes the fill has
            // to end at the bowl's depth.
            Assert.Equal(depth, basis.Recipe.Steps.Last(step => step.ChangeBowlFill).BowlFillAnimation!.EndValue, 0.0001f);
        });
    }

    [Theory]
    [InlineData("slime_base_cloud")]
    [InlineData("slime_color_mint")]
    [InlineData("slime_decor_sequins")]
    public void A_reward_shows_an_ingredient_and_adds_it_to_the_stock(string id)
    {
        using var game = GameDriver.AfterTutorial();
        RewardContainer[] rewards = [new() { RewardType = game.Get<RewardInventories>().KindOf(id), ItemId = id, Count = 2 }];

        // The reward is saved before its show is played, and the stock is read only after
        // collecting it.
        game.RewardPanel.SaveReward(rewards);
        game.RewardPanel.PlaySingleShot(rewards, null);
        game.CollectReward();

        Assert.Equal(2, game.SlimeIngredient(id).Count);
    }

    /// <summary>
    /// Need and saved slime are set before the craft table opens, so that the slime game starts
    /// with them in place.
    /// </summary>
    private static GameDriver Playing() =>
        GameDriver.AfterTutorial().WithNeed(NeedType.Mood, 0.3f).WithSavedSlime(BasisType.Base, "green", "beads").OpenCraftTable().PlayWithSlime();
}
