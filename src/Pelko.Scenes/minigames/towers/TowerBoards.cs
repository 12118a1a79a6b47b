/*
 * Builds the towers boards, the view and the screen cover. Board sets out the scenery and the
 * three tower points, and is all that the generated board gets. Authored starts from the same
 * board and fills it with one player tower and any number of enemy towers, each made by Tower from
 * a list of lodgers. Tower stacks floors through its local Stack, puts the hero, an enemy or a
 * booster on each, and closes with a roof.
 */
using MiniGamesSystem.Games.Towers;
using MiniGamesSystem.Games.Towers.Content;
using MiniGamesSystem.Games.Towers.Generate;
using UISystem.MiniGameViews.Towers;

namespace Pelko.Scenes;

/// <summary>The boards of the towers battle, and its view. The three tutorial boards bring in fights, swords, and shields with a second tower.</summary>
public static class TowerBoards
{
    private static readonly string[] FloorLooks = ["teal", "orange", "violet", "pink"];

    /// <summary>
    /// A lodger decides which template fills a floor. Bear and Wolf share the enemy template and
    /// differ only in the icon.
    /// </summary>
    private enum Lodger
    {
        Hero,
        Bear,
        Wolf,
        Booster,
    }

    [Template("towers/board")]
    private static void Generated(SceneObject root) => Board(root);

    [Template("towers/first_fights")]
    private static void FirstFights(SceneObject root) => Authored(root, [Lodger.Hero], [Lodger.Bear, Lodger.Wolf]);

    [Template("towers/first_sword")]
    private static void FirstSword(SceneObject root) => Authored(root, [Lodger.Hero, Lodger.Booster], [Lodger.Wolf, Lodger.Bear]);

    [Template("towers/first_conquest")]
    private static void FirstConquest(SceneObject root) =>
        Authored(root, [Lodger.Hero, Lodger.Booster], [Lodger.Bear, Lodger.Wolf], [Lodger.Wolf, Lodger.Booster, Lodger.Bear]);

    [Template("towers/view")]
    private static void View(SceneObject root) => root.Stretched().Add(new TowersView());

    [Template("towers/cover")]
    private static void Cover(SceneObject root)
    {
        // The cover has a material of its own. The image starts disabled and ignores touches, so
        // it does not block the game.
        var material = new Material { Shader = Material.DissolveShader };
        var cover = root.Stretched().Add(new Image { Color = Palette.Aqua, Material = material, RaycastTarget = false, Enabled = false });
        root.Add(new CoverController { cover = cover });
    }

    private static TowersController Board(SceneObject root)
    {
        root.Model("towers/scenery");
        return root.Add(new TowersController
        {
            leftTowerPoint = root.Point("LeftTower", new(-2f, 0f, 0f), TowerPieces.TurnedAbout),
            playerTowerPoint = root.Point("PlayerTower", new(-0.55f, 0f, 0f), TowerPieces.TurnedAbout),
            enemyTowerPoint = root.Point("EnemyTowers", new(0.51f, 0f, 0f), TowerPieces.TurnedAbout),
        });
    }

    /// <summary>Each tower is listed from the bottom up. Powers and boosters are drawn when the level starts.</summary>
    private static void Authored(SceneObject root, Lodger[] own, params Lodger[][] enemies)
    {
        var board = Board(root);
        board.PlayerTower = Tower(board.playerTowerPoint, TowerType.Player, own);
        // The first enemy tower stands on the enemy point, and each further one is SHIFT_TOWER
        // along from the one before, the step the generator defines.
        board.EnemyTowers = [.. enemies.Select(
            (floors, index) => Tower(board.enemyTowerPoint, TowerType.Enemy, floors).At(index * TowersGenerator.SHIFT_TOWER, 0f, 0f))];
    }

    private static Tower Tower(Transform point, TowerType side, Lodger[] floors)
    {
        var tower = point.Include("towers/tower").Require<Tower>();
        tower.TowerType = side;
        foreach (var (index, lodger) in floors.Index())
        {
            // A floor is placed by its middle, hence the half: two floors lie at levels 0.5 and
            // 1.5, and the roof at 2.
            var cube = Stack("towers/floor", index + 0.5f);
            // The enemy's looks start after as many as it has floors. With two floors each, the
            // player gets teal and orange and the enemy violet and pink; an enemy of three floors
            // starts at pink and wraps round to teal and orange.
            var look = FloorLooks[(index + (side == TowerType.Player ? 0 : floors.Length)) % FloorLooks.Length];
            cube.currentMeshFilterCube.Mesh = Assets.Load<Model>($"towers/floors/{look}").Mesh;
            cube.SetActiveText(lodger != Lodger.Hero);
            var template = lodger switch { Lodger.Hero => "towers/hero", Lodger.Booster => "towers/booster", _ => "towers/enemy" };
            var content = cube.Include(template).Require<CubeContent>();
            cube.SetCubeContent(content);
            // Only the wolf needs a call, as the bear keeps the icon the template comes with. The
            // cast holds because a wolf is made from the enemy template.
            if (lodger == Lodger.Wolf)
                ((Character)content).SetCharacterIcon(Character.AttachmentCharactersType.Wolf);
        }

        // The roof goes through Stack as well, so it is the last entry in Cubes: a tower of two
        // floors has three cubes, and the roof is given no content here.
        Stack("towers/roof", floors.Length);
        return tower;

        // Cubes are added in the order of the calls, so the list runs from the bottom up like the
        // lodgers.
        Cube Stack(string template, float level)
        {
            var cube = tower.Include(template).At(0f, level * TowerPieces.FloorHeight, 0f).Require<Cube>();
            cube.towerType = side;
            tower.Cubes.Add(cube);
            return cube;
        }
    }
}
