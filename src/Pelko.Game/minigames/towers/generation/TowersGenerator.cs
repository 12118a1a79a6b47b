/*
 * Drives a level's build in steps that lean on one another. SetComplexity comes first, since it
 * picks the ranges and clears the booster count and the first-tower flag; then TowerGenerator
 * makes the towers, and the hero's power is begun. GenerateEnemyPower starts from that power and
 * walks the towers in the given order with a running total, so it expects them sorted, and the
 * boosters in the order in which SearchAllBoosters lists them. Within a tower, repeated powers are
 * then raised and the lower floors shuffled.
 */
using System.Runtime.InteropServices;
using MiniGamesSystem.Games.Towers.Content;
using MiniGamesSystem.Games.Towers.Content.Boosters;
using Pelko.CameraSystem;
using Pelko.General;
using static MiniGamesSystem.Games.Towers.TowersController;

namespace MiniGamesSystem.Games.Towers.Generate;

/// <summary>Builds a level, and gives each enemy a little less power than the hero will have by then.</summary>
public sealed class TowersGenerator(TowersController.Settings settings, CameraManager cameraManager, TowerGenerator towerGenerator) : IDisposable
{
    public const float SHIFT_TOWER = -1f;

    private TowerComplexityType towerComplexityType;
    private GenerateEntitySettings generateEntitySettings = new();
    private bool isFirstEnemyTower = true;
    private int maxVisibleCubeIndex;

    /// <summary>One pass, in which a raised value may come to equal an earlier one again.</summary>
    public static void RaiseRepeatedPowers(List<int> powers)
    {
        // With 5, 5, 6 the first value meets the second and becomes 6, then meets the third and
        // becomes 7, which leaves 7, 5, 6.
        for (var i = 0; i < powers.Count; i++)
        {
            for (var other = 0; other < powers.Count; other++)
            {
                if (other != i && powers[other] == powers[i])
                    powers[i]++;
            }
        }
    }

    /// <summary>Starts a level.</summary>
    public void SetComplexity(TowerComplexityType complexity)
    {
        (towerComplexityType, isFirstEnemyTower) = (complexity, true);
        generateEntitySettings = settings.GenerateEntitySettingsByTowerComplexityType[complexity];
        towerGenerator.ResetNumberBooster();
    }

    public Tower GeneratePlayerTower(Transform targetTransform) => towerGenerator.GenerateTower(TowerType.Player, targetTransform, towerComplexityType);

    /// <summary>The lowest first.</summary>
    public List<Tower> GenerateSortedEnemyTowers(Transform targetTransform)
    {
        var towers = Enumerable.Range(0, generateEntitySettings.NumberTowers.GetRandom())
            .Select(_ => towerGenerator.GenerateTower(TowerType.Enemy, targetTransform, towerComplexityType))
            .OrderBy(tower => tower.Cubes.Count).ToList();
        foreach (var (index, tower) in towers.Index())
        {
            tower.Name = $"EnemyTower_{index}";
            tower.Transform.LocalPosition = new(index * SHIFT_TOWER, 0f, 0f);
            tower.Transform.SetAsLastSibling();
        }

        return towers;
    }

    public PlayerCharacter? SearchAndGeneratePlayerPower(Tower playerTower)
    {
        var hero = playerTower.Contents<PlayerCharacter>().FirstOrDefault();
        hero?.CharacterStats.Begin(generateEntitySettings.PlayerPower.GetRandom());
        return hero;
    }

    public List<Booster> SearchAllBoosters(Tower playerTower, List<Tower> enemyTowers) =>
        [.. enemyTowers.Prepend(playerTower).SelectMany(tower => tower.Contents<Booster>())];

    public void RegenerateBoosters(List<Booster> boosters)
    {
        Booster.PriorityBoosterTypeIndex = 0;
        boosters.ForEach(booster => booster.Randomize(towerComplexityType));
    }

    /// <summary>It uses up the list of boosters.</summary>
    public void GenerateEnemyPower(PlayerCharacter hero, List<Tower> enemyTowers, List<Booster> boosters)
    {
        var heroPower = hero.CharacterStats.Power;
        foreach (var tower in enemyTowers)
        {
            var enemies = tower.Contents<EnemyCharacter>().ToList();
            List<int> powers = [];
            while (powers.Count < enemies.Count)
            {
                // A hero of 10 and a draw of 3 give an enemy of 7, and the next is reckoned from
                // 17. A negative draw counts as 0, and the result here is at least 1.
                var power = Math.Max(heroPower - Math.Max(generateEntitySettings.EnemyPower.GetRandom(), 0), 1);
                // Only the head of the list is looked at, so a booster of a later tower waits,
                // with those behind it, until that tower's turn. An enemy uses at most one.
                if (boosters is [var booster, ..] && (booster.Cube.TowerType == TowerType.Player || booster.Cube.OwnTower == tower))
                {
                    boosters.RemoveAt(0);
                    power = booster.Boost(power);
                }

                powers.Add(power);
                heroPower += power;
            }

            RaiseRepeatedPowers(powers);
            ShuffleInOnlyVisibleCube(tower, powers);
            foreach (var (enemy, power) in enemies.Zip(powers))
                enemy.CharacterStats.Begin(power);
        }
    }

    public void Dispose()
    {
    }

    /// <summary>The reach only ever shrinks from one tower to the next.</summary>
    private void ShuffleInOnlyVisibleCube(Tower tower, List<int> powers)
    {
        // If the last cube in view has index 3, the reach is 2, which leaves out the top of a
        // fully visible tower of four. With none in view it is -1.
        if (isFirstEnemyTower)
            maxVisibleCubeIndex = Math.Max(tower.Cubes.FindLastIndex(cube => cameraManager.CameraMain.Sees(cube.GetBounds())), 0) - 1;
        isFirstEnemyTower = false;
        maxVisibleCubeIndex = Math.Min(maxVisibleCubeIndex, powers.Count - 1);
        // The span writes through to the list. A reach of 2 shuffles the first three powers and
        // leaves the later ones in order; -1 gives an empty span.
        Rng.Source.Shuffle(CollectionsMarshal.AsSpan(powers)[..(maxVisibleCubeIndex + 1)]);
    }
}
