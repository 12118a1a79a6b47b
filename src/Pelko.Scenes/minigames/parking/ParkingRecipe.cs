/*
 * Wires up the parking game from three templates: the game itself, the view that takes touches and
 * shows the lesson, and the HUD. Game puts the controllers on one root and fills them from
 * settings and level assets, all loaded by path. Inner components are added while the outer
 * controller's fields are being set, so CarsParkingController is added last, with its level and
 * game controllers already in place.
 */
using Brisantel;
using MiniGamesSystem.Games.CarsParking;
using Tarnwick;
using UISystem.MiniGameViews.CarsParking;

namespace Pelko.Scenes;

/// <summary>The parking game's controllers and its UI.</summary>
public static class ParkingRecipe
{
    private const string Settings = "settings/minigames/parking/";

    /// <summary>Well away from the room, of which the carpet stays on show.</summary>
    private static readonly Vector3 TownCentre = new(100f, 0f, 0f);

    /// <summary>
    /// The vehicles in ParkingPieces read their acceleration and top speed from here as well, so
    /// one asset tunes both them and the game.
    /// </summary>
    public static GameConfigurations Configurations => Assets.Load<GameConfigurations>(Settings + nameof(GameConfigurations));

    [Template("parking/game")]
    private static void Game(SceneObject root)
    {
        // The skin is loaded once, since the game controller needs both it and the template it
        // holds.
        var (pool, skin) = (root.Child("Pool"), Assets.Load<EnvironmentSkin>(Settings + nameof(EnvironmentSkin)));
        pool.Add(new LevelPoolHandler());
        root.Add(new GameAudioController());
        root.Add(new LevelObjectsSpawner { _carsColors = [Palette.Coral, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet] });
        root.Add(new CarsParkingController
        {
            levelController = root.Add(new LevelController { center = root.Point("Center", TownCentre) }),
            gameController = root.Add(new GameController
            {
                levelDatabase = Assets.Load<LevelDatabase>("levels/parking/LevelDatabase"),
                gameConfigurations = Configurations,
                pool = pool.Add(new SimplePool { parent = pool.Transform }),
                envTemplate = skin.SkinTemplate,
                envSkin = skin,
                carsSkin = Assets.Load<CarsSkin>(Settings + nameof(CarsSkin)),
            }),
        });
    }

    [Template("parking/view")]
    private static void View(SceneObject root)
    {
        // The clear backdrop makes the whole board touchable without hiding the town. The mask
        // then limits what a touch can find to the Default and Cars layers.
        root.Stretched().Sheet("Board").Sorted(SortOrders.UnderHud).Backdrop(Color.Clear).OnLayer(Layers.UIPassThrough)
            .Add(new UITouchHandler { layerMask = LayerMask.Of(Layers.Default, Layers.Cars) });
        var lesson = root.Sheet("Tutorial").Sorted(SortOrders.UnderHud).Inactive();
        var hand = lesson.Picture("ui/finger/point").Pinned(Anchor.BottomLeft);
        // The picture takes over the pivot of its sprite, so a position given to the hand applies
        // to that point of the drawing and not to the middle of its rectangle. The sprite must be
        // loaded by now.
        hand.RectTransform.Pivot = hand.Sprite!.Pivot;
        root.Add(new TutorialController
        {
            database = Assets.Load<TutorialDatabase>("levels/parking/TutorialDatabase"),
            tutorialCanvas = lesson.Require<Canvas>(),
            tutorialCanvasRect = lesson,
            pointerImage = hand,
        });
        root.Add(new CarsParkingView());
    }

    [Template("parking/hud")]
    private static void Hud(SceneObject root)
    {
        // One panel serves as both the main and the safe-area panel below.
        var panel = root.Stretched().Sorted(SortOrders.Hud).Sheet("Panel");
        // With its pivot on the right and an offset of 200, the button's right edge starts 200
        // units beyond the panel. The skip button mirrors this on the left.
        var replay = panel.Picture("ui/icon/retry").Touchable().Pinned(Anchor.BottomRight, 200f, 470f).Pivoted(Anchor.Right);
        var hud = root.Add(new GameUIController
        {
            mainCanvas = root.Require<Canvas>(),
            mainPanel = panel,
            safeAreaPanel = panel,
            replayButton = replay,
            skipButton = panel.Picture("ui/icon/right").Pinned(Anchor.BottomLeft, -200f, 470f).Pivoted(Anchor.Left),
            levelText = panel.Label("", 90f, 600f).Outlined().Pinned(Anchor.Top, 0f, -150f),
            coinsAmountText = panel.Label("", 70f, 260f).Outlined().Pinned(Anchor.TopRight, -180f, -150f),
            devPanel = panel.Box("DevPanel").SceneObject,
        });
        // The click is joined last because its handler belongs to the HUD controller, which itself
        // needs the picture first.
        replay.Add(new Button()).OnClick += hud.ReplayButton;
    }
}
