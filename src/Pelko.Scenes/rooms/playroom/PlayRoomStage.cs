/*
 * Makes the playroom playable: PlayRoomSet furnishes the room, and this adds touch areas, cloaks
 * and the view that holds them. Build creates the view first and then calls StockShelf, which
 * changes the view's shelf and fills its lists of games. The toys on the shelf come from one
 * table, where MiniGameType.None marks those that have no game yet. The same set also serves as
 * the backdrop of the levelled games, so changes to the furniture show there too.
 */
using Pelko.DragSystem;
using Pelko.General;
using Pelko.MiniGame;
using Pelko.ScreenSystem;
using Pelko.StageSystem;

namespace Pelko.Scenes;

/// <summary>The playroom's set with everything that can be touched in it.</summary>
public static class PlayRoomStage
{
    /// <summary>
    /// The same depth as the middle of the set's window, which keeps a number of its own. Move them
    /// together.
    /// </summary>
    private const float WallZ = 2.6f;

    /// <summary>
    /// One box for all the toys, placed relative to each toy's origin. It reaches from 0.02 below
    /// the origin to 0.44 above it.
    /// </summary>
    private static readonly Bounds ShelfPlace = new(new(0f, 0.21f, 0f), new(0.48f, 0.46f, 0.3f));

    /// <summary>The parts of the shelf's model, from the top left.</summary>
    private static readonly (string Part, MiniGameType Game)[] ShelfToys =
    [
        ("Towers", MiniGameType.Towers), ("ToysClean", MiniGameType.ToysClean),
        ("MergeCubes", MiniGameType.MergeCubes), ("CarsParking", MiniGameType.CarsParking),
        ("ComingSoon1", MiniGameType.None), ("ComingSoon2", MiniGameType.None),
    ];

    [Template("playroom/stage")]
    private static void Build(SceneObject root)
    {
        var set = new PlayRoomSet(root);
        // One list serves as the hard tap areas both of the room and of the toy shelf, so adding
        // to it through one would change the other.
        List<DragArea> wallAndFloor =
        [
            root.Surface("Wall", new(-5f, 0f, WallZ), new(5f, 7f, WallZ + 0.1f)),
            root.Surface("Floor", new(-5f, -0.1f, -4f), new(5f, 0f, WallZ)),
        ];
        var view = root.Add(new PlayRoomView
        {
            BabyRoomPosition = root.Point("BabyPlace", Vector3.Zero),
            DragRestriction = root.BabyCarryLimits(floor: Vector3.Zero),
            CraftTable = Plaything(set.CraftTable),
            ToysShelf = Plaything(set.ToysShelf),
            SoapBubbles = Plaything(set.SoapBubbles, new(new(0f, 0.38f, 0f), new(0.46f, 0.8f, 0.3f))),
            SoapBubblesVfx = set.SoapBubblesVfx,
            TapAreaSoft = [root.Surface("Carpet", new(-1.5f, -0.1f, -1.3f), new(1.5f, 0.01f, 1.1f), rank: 1)],
            TapAreaHard = wallAndFloor,
            TapAreaHardToysShelf = wallAndFloor,
            ItemCloaks = [Cloak(root, "craft_table", set.CraftTable), Cloak(root, "toys_shelf", set.ToysShelf), Cloak(root, "soap_bubbles", set.SoapBubbles)],
            PlayRoomCarpet = set.Carpet,
            Stool = set.Stool,
            PlayRoomCraftTableTop = set.CraftTableTop,
            LightWindow = set.LightWindow,
            WallShelf = set.WallShelf,
            skyRenderer = set.Outside.Sky,
            starsRenderer = set.Outside.Stars,
            clouds = set.Outside.Clouds,
            skyWidth = WindowView.SkyWidth,
            skySpeed = new(0.05f, 0f, 0f),
            isDaySkySprite = new() { [true] = WindowView.DaySky, [false] = WindowView.NightSky },
            isDayCloudColor = new() { [true] = Color.White, [false] = WindowView.NightCloudColor },
        });
        // Must come after the view is made, because it narrows down the renderers of the shelf's
        // touch object, which Plaything has just created.
        StockShelf(view, set.ToysShelf);
    }

    private static void StockShelf(PlayRoomView view, SceneObject shelf)
    {
        // The toys shine by themselves, so the shelf must not lend them its material.
        view.ToysShelf.renderers = Array.FindAll(view.ToysShelf.renderers, slot => slot.SceneObject == shelf);
        // The tags hang under one inactive parent, so they can be shown or hidden together.
        view.comingSoonTags = shelf.Child("ComingSoonTags").Inactive();
        view.comingSoonMaterialColors = new() { [false] = Color.White, [true] = Color.Hex("D5CCE6") };
        foreach (var (part, game) in ShelfToys)
        {
            var toy = shelf.Part(part).Interactable(ShelfPlace);
            // Each toy is entered here, also with None, so a touch on an unfinished one can still
            // be told from a touch on nothing.
            view.MiniGameAreas[toy] = game;
            if (game != MiniGameType.None)
            {
                // Only toys with a game count as available, four of the six. The other two go on
                // to get a tag and are listed for recolouring.
                view.AvailableMiniGameAreas.Add(toy);
                continue;
            }

            view.ComingSoonRenderers.Add(toy.Require<MeshRenderer>());
            // Uses the toy's local position, so the parent of the tags has to share the toys'
            // space. The offset of -0.22 brings the tag in front of the toy, towards the camera.
            view.comingSoonTags.Child("Tag").At(toy.Transform.LocalPosition + new Vector3(0.11f, 0.1f, -0.22f))
                .WorldPicture("playroom/coming_soon", 0.2f).Looping(Motions.Sway(8f));
        }

        // Added after the loop, because it copies the toys at this moment; one entered later would
        // be missing from the grid. Unfinished toys are in it as well.
        view.Add(new ToysShelfGamesGrid
        {
            screenType = ScreenType.ToysShelf,
            playRoomView = view,
            interactableObjectsGrid = [.. view.MiniGameAreas.Keys.Cast<InteractableObject>()],
            delay = 0.8f,
            interval = 0.7f,
            idleTime = 2f,
        });
    }

    private static InteractableObject Plaything(SceneObject model, Bounds? touchBox = null) =>
        model.Interactable(new InteractableObject { triggerDragOverMe = true, triggerDropOnEndDrag = true }, touchBox);

    /// <summary>
    /// The cloak copies only the position of what it covers, so this works for furniture that
    /// stands directly under the stage and is not turned.
    /// </summary>
    private static SceneObject Cloak(SceneObject root, string name, SceneObject covered) =>
        root.Model($"playroom/cloak/{name}", $"{covered.Name}Cloak").At(covered.Transform.LocalPosition).Inactive();
}
