using Pelko.UI;

namespace Pelko.Scenes;

public static class PlayRoomScreenViews
{
    /// <summary>The way out of a game, in the corner that the avatar has left.</summary>
    public static AnimatedButton CornerBackButton(this SceneEntity parent) => parent.BackButton().Pinned(Anchor.TopLeft, 140f, -150f);

    [Template("playroom/screen")]
    private static void Room(SceneObject root) => root.Stretched().Add(new PlayRoomScreenView());

    [Template("playroom/shelf_view")]
    private static void Shelf(SceneObject root) => root.Stretched().Add(new ToysShelfScreenView { btnExit = root.CornerBackButton() });

    // The levelled HUD brings an exit button of its own, which asks before it leaves.
    [Template("playroom/games_view")]
    private static void Games(SceneObject root) =>
        root.Stretched().Add(new PlayRoomGamesScreenView { btnExit = root.CornerBackButton().Inactive().Plain });

    [Template("playroom/craft_view")]
    private static void Craft(SceneObject root) => root.Stretched().Add(new CraftTableScreenView
    {
        btnPrev = root.ArrowButton(Anchor.Left),
        btnNext = root.ArrowButton(Anchor.Right),
        btnExit = root.BackButton(),
    });

    // It lies over the game's own view, whose touch area covers the screen.
    [Template("playroom/selector_view")]
    private static void Selector(SceneObject root) => root.Stretched().Sorted(SortOrders.Hud + 1).Add(new MiniGamesSelectorScreenView
    {
        btnPrev = root.ArrowButton(Anchor.Left),
        btnNext = root.ArrowButton(Anchor.Right),
        btnExit = root.CornerBackButton(),
    });
}
