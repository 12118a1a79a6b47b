/*
 * Enters an activity, interrupts it with a long pause and checks that the playroom returns as it
 * was. Describe turns the room into lines of text before and after, so anything left hidden,
 * moved, sounding or slowed shows up as a difference. The checks after that cover what the text
 * leaves out: the panels and buttons, the running needs and the baby in the kitchen.
 */
using Pelko.CameraSystem;
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.Tests;

/// <summary>A long pause takes the player out of any activity, which must not keep what it had hidden or stopped.</summary>
public sealed class ReloadTests
{
    /// <summary>Pools park their idle items far above this.</summary>
    private const float Ceiling = 50f;

    /// <summary>
    /// Each entry holds the steps from the playroom into one activity. The theory receives only the
    /// names and looks the steps up here, so a new entry becomes a new test case.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> Activities = new()
    {
        ["colouring"] = game => game.On(ScreenType.Painting).OpenPicture(),
        ["bath"] = game => game.On(ScreenType.Bath).FillBath(game.Stage<BathroomView>().SimpleSoapHolder),
        ["changing"] = game => game.On(ScreenType.ChangingTable).PullDiaperOff(),
        ["wardrobe"] = game => game.On(ScreenType.Wardrobe).TryOn("cap_dino"),
        ["loot box"] = game =>
        {
            // The tickets must be there before the shop is tapped, as the ride is paid from them.
            game.WithCurrency(CurrencyType.Ticket, 100f).On(ScreenType.Mall).TapShop(ShopType.DinoShop);
            game.OpenLootBox();
        },
        ["shelf"] = game => game.On(ScreenType.ToysShelf),
        ["bubbles"] = game => game.On(ScreenType.PlayroomBabyGamesSelector),
        ["slime"] = game => game.OpenCraftTable().StartSlime(),
        ["towers"] = game => game.OpenGame(MiniGameType.Towers).PlayLevel(),
        ["toys"] = game => game.OpenGame(MiniGameType.ToysClean).PlayLevel(),
        ["cubes"] = game => game.OpenGame(MiniGameType.MergeCubes).PlayLevel(),
        ["parking"] = game => game.OpenGame(MiniGameType.CarsParking).PlayLevel(),
    };

    public static TheoryData<string> ActivityNames => [.. Activities.Keys];

    [Theory]
    [MemberData(nameof(ActivityNames))]
    public void The_room_the_hud_and_the_needs_come_back(string activity)
    {
        using var game = GameDriver.AfterTutorial();
        // Lets the room come to rest, so that the baseline does not catch something in motion.
        game.Wait(1f);
        var playroom = Describe(game);
        Activities[activity](game);
        game.Wait(1f);

        // Eleven minutes count as a long pause; the four seconds after it leave time for the
        // return to the room.
        game.Pause(TimeSpan.FromMinutes(11));
        game.Wait(4f);
        game.Settle().BackToRoom();

        // Arrays are compared element by element, so the failure names the first line that
        // differs.
        Assert.Equal(playroom, Describe(game));
        var (top, bottom) = (game.Get<TopPanelView>(), game.Get<BottomPanelController>());
        Assert.True(top.BabyAvatarView.RectContent.SceneObject.ActiveInHierarchy, "The avatar is hidden.");
        Assert.All(top.CurrencyPanels.Values, panel => Assert.True(game.CanTouch(panel)));
        Assert.All(bottom.NeedsButtons.Values, button => Assert.True(game.CanTouch(button)));
        Assert.True(game.Get<NeedsManager>().IsUpdatesEnabled);
        // Comes last, because it leaves the playroom that was just compared.
        game.Visit(ScreenType.KitchenRoom);
        Assert.True(game.CanTouch(game.Baby.View));
    }

    private static string[] Describe(GameDriver game)
    {
        var camera = game.Get<CameraManager>().CameraMain;
        return
        [
            $"{game.CurrentScreen} at time scale {Time.TimeScale}, {SceneManager.Scenes.Count} scenes",
            $"camera at {camera.Transform.Position:F2}, {camera.FieldOfView} degrees, shadows {camera.RendersShadows}",
            $"baby at {game.Baby.Transform.Position:F2}",
            $"{SceneManager.FindAll<AudioSource>().Count(source => source is { Loop: true, IsPlaying: true, Volume: > 0f })} loops heard",
            .. SceneManager.FindAll<MeshRenderer>().Where(mesh => mesh.Transform.Position.Y < Ceiling).Select(mesh => mesh.Name).Order(),
        ];
    }
}
