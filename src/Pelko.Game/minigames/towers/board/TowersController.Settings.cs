using MiniGamesSystem.Games.Towers.Content;
using Module.General;
using UISystem.MiniGameViews.Towers;

namespace MiniGamesSystem.Games.Towers;

// What is authored for the whole game.
public sealed partial class TowersController
{
    public enum TowerComplexityType
    {
        Easy,
        Middle,
        Hard,
    }

    public sealed class Settings
    {
        public GameSettings GameSettings = new();
        public TowersProgress.Settings TowersProgressSettings = new();

        /// <summary>In play order.</summary>
        public List<TowersController> tutorialTowers = [];

        public TowersController generateTowersControllerTemplate = null!;
        public Tower towerTemplate = null!;
        public GenerateBoosterSettings GenerateBoosterSettings = new();
        public SerializableDictionary<TowerComplexityType, GenerateEntitySettings> GenerateEntitySettingsByTowerComplexityType = [];
        public CubeSettings cubeSettings = new();
        public Tower.TowerSettings TowerSettings = new();
        public CubeContent.EntitySettings EntitySettings = new();
        public UISettings uiSettings = new();
        public float FallingStickerFadeDuration = 2f;
    }

    public sealed class GameSettings
    {
        /// <summary>Seconds, before each filled cube adds its own.</summary>
        public float BaseTime;

        public float RescueTime;
    }

    /// <summary>Each range leaves out its upper end.</summary>
    public sealed class GenerateEntitySettings
    {
        public Vector2Int NumberFloors = new(2, 10);

        /// <summary>In the whole level.</summary>
        public int MaxNumberBoosters = 2;

        /// <summary>In percent.</summary>
        public int ChanceDropBoosterCube = 20;

        public Vector2Int NumberTowers = new(2, 10);
        public Vector2Int PlayerPower = new(1, 10);

        /// <summary>The margin by which an enemy stays below the hero.</summary>
        public Vector2Int EnemyPower = new(1, 10);

        public Vector2Int MultiplierSwordBoosters = new(1, 5);
        public Vector2Int AdditionShiledBoosters = new(1, 10);
    }

    public sealed class GenerateBoosterSettings
    {
        /// <summary>The kinds that a level's boosters get, in order; at least four.</summary>
        public List<Character.AttachmentBoosterType> listPriorityBoosters = [];

        public SerializableDictionary<Character.AttachmentBoosterType, Sprite> spritesConfig = [];
        public int MaxNumberBoostersInPlayerTower = 2;
        public int AvailableNumberBoostersInEnemyTower = 2;
    }

    public sealed class TowerControllerFactory(Container container, Settings settings)
    {
        /// <summary>The tutorial board of that index, or without one the empty board of a generated level.</summary>
        public TowersController Create(int? index) =>
            container.InstantiateNamed(index is { } tutorial ? settings.tutorialTowers[tutorial] : settings.generateTowersControllerTemplate);
    }
}
