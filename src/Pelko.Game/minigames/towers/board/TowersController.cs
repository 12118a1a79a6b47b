/*
 * Runs one board from setup to outcome. Initialize fills the towers and puts the player's tower
 * and the first enemy tower into play; only this pair answers to drags and fights. When the enemy
 * tower is destroyed and the player's tower holds no more boosters, OnTowerDestroyed either
 * reports the win or lets the conquered tower become the player's and brings up the next.
 * Construct must come before Initialize, and ChangePlayState must allow play before the hero can
 * move.
 */
using System.Collections;
using MiniGamesSystem.Games.Towers.Content;
using MiniGamesSystem.Games.Towers.Content.Boosters;
using MiniGamesSystem.Games.Towers.Generate;
using Pelko.SoundSystem;
using Pelko.UpdateSystem;

namespace MiniGamesSystem.Games.Towers;

/// <summary>The board of one level. This file holds its life, what it hears of the towers, and their conquest.</summary>
public sealed partial class TowersController : Component
{
    public Transform leftTowerPoint = null!;
    public Transform playerTowerPoint = null!;
    public Transform enemyTowerPoint = null!;

    private Settings settings = null!;
    private TowersGenerator towersGenerator = null!;
    private UpdateManager updater = null!;
    private SoundManager soundManager = null!;
    private Tower currentTower = null!;
    /// <summary>
    /// Set when the hero dies, so that RescuePlayer knows which tower has to revive him.
    /// </summary>
    private Tower? towerWithDeadPlayer;
    private Tween? delayedCallTween;
    private bool isPlayable;
    /// <summary>
    /// Bars the hero from being dragged from the moment a tower is conquered until the next one has
    /// reached its place. After the last tower it stays set.
    /// </summary>
    private bool isSwapping;

    public event Action<bool>? OnGameCompleted;

    public event Action? BattleStarted;

    /// <summary>Only after a fight that the hero has won.</summary>
    public event Action? BattleCompleted;

    public event Action? OnBoosterTakingBegin;

    /// <summary>The hero's badge has finished its update.</summary>
    public event Action? OnBoosterTakingEnd;

    public event Action<int>? OnPlayerWinInBattle;

    /// <summary>At the start of the jump.</summary>
    public event Action? OnPlayerMovedIntoCube;

    /// <summary>Each conquered tower takes its place. A tutorial board's recipe sets the first one, and the enemy towers.</summary>
    public Tower PlayerTower { get; set; } = null!;

    /// <summary>In play order, the conquered ones too.</summary>
    public List<Tower> EnemyTowers { get; set; } = [];

    public TowerComplexityType ComplexityType { get; set; }

    public bool IsTutorialMode { get; set; }

    public PlayerCharacter PlayerCharacter { get; private set; } = null!;

    /// <summary>The enemy tower under attack.</summary>
    public Tower CurrentTower => currentTower;

    public Transform PlayerTowerPoint => playerTowerPoint;

    public Transform EnemyTowerPoint => enemyTowerPoint;

    public bool IsPlayable => isPlayable;

    /// <summary>
    /// Boosters left in the player's tower hold back the win, even with each enemy tower destroyed.
    /// </summary>
    public bool IsEveryTowerConquered => EnemyTowers.TrueForAll(tower => tower.IsDestroyed) && !PlayerTower.IsContains<Booster>();

    public void Construct(Settings settings, TowersGenerator towersGenerator, UpdateManager updater, SoundManager soundManager) =>
        (this.settings, this.towersGenerator, this.updater, this.soundManager) = (settings, towersGenerator, updater, soundManager);

    public void Initialize()
    {
        towersGenerator.SetComplexity(ComplexityType);
        if (!IsTutorialMode)
        {
            PlayerTower = towersGenerator.GeneratePlayerTower(playerTowerPoint);
            EnemyTowers = towersGenerator.GenerateSortedEnemyTowers(enemyTowerPoint);
        }

        // The order matters from here on: enemy powers are worked out from the hero and the
        // boosters, so both need their final values first. The player's tower must contain a hero,
        // on a tutorial board too.
        PlayerCharacter = towersGenerator.SearchAndGeneratePlayerPower(PlayerTower)!;
        var boosters = towersGenerator.SearchAllBoosters(PlayerTower, EnemyTowers);
        towersGenerator.RegenerateBoosters(boosters);
        towersGenerator.GenerateEnemyPower(PlayerCharacter, EnemyTowers, boosters);

        // Not a part of the registration: the last floor is still on its way when a booster ends the tower.
        EnemyTowers.ForEach(tower => tower.SomeCubeHidden += OnCubeLeaving(tower));
        PlayerCharacter.ParentCubeChanged += OnParentCubeChanged;
        // Needs at least one enemy tower; an empty list throws here.
        currentTower = EnemyTowers[0];
        RegisterTowers();
    }

    public void Deinitialize()
    {
        // After a win the towers are already unregistered. Removing an absent handler does nothing
        // in C#, but the drag registration must also bear being removed twice.
        UnregisterTowers();
        PlayerCharacter.ParentCubeChanged -= OnParentCubeChanged;
        // Stops a waiting swap or win report from running on a destroyed board.
        delayedCallTween?.Kill();
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    public void ChangePlayState(bool isPlayable)
    {
        this.isPlayable = isPlayable;
        // Breaking the drag sends the hero home through the handler set in OnDragBegin.
        if (!isPlayable)
            heroDrag?.Break();
    }

    public void RescuePlayer()
    {
        towerWithDeadPlayer?.RescuePlayer();
        towerWithDeadPlayer = null;
        // ReportOutcome has switched play off after the loss. If no hero died, this is all that
        // the rescue does here.
        isPlayable = true;
    }

    public void LevelEnd(bool isPlayerWin) => OnGameCompleted?.Invoke(isPlayerWin);

    private void RegisterTowers()
    {
        foreach (var tower in (Tower[])[PlayerTower, currentTower])
        {
            tower.RegisterAllCubesInDragManager();
            tower.SomeCubeDragBegin += OnDragBegin;
            tower.SomeCubeDrop += OnDrop;
            tower.BattleStarted += OnBattleStarted;
            tower.BattleCompleted += OnBattleCompleted;
            tower.PlayerWinInBattle += OnWinInBattle;
            tower.OnPlayerDead += OnPlayerDead;
            tower.TowerDestroyed += OnTowerDestroyed;
        }

        soundManager.PlayOneShot(SoundId.games_towers_vjuuuuh);
    }

    /// <summary>
    /// Works on the pair as it stands now, so it must run before PlayerTower or currentTower
    /// changes; otherwise the old towers would keep their handlers.
    /// </summary>
    private void UnregisterTowers()
    {
        foreach (var tower in (Tower[])[PlayerTower, currentTower])
        {
            tower.UnRegisterAllCubesInDragManager();
            tower.SomeCubeDragBegin -= OnDragBegin;
            tower.SomeCubeDrop -= OnDrop;
            tower.BattleStarted -= OnBattleStarted;
            tower.BattleCompleted -= OnBattleCompleted;
            tower.PlayerWinInBattle -= OnWinInBattle;
            tower.OnPlayerDead -= OnPlayerDead;
            tower.TowerDestroyed -= OnTowerDestroyed;
        }
    }

    private void OnBattleStarted(Tower tower)
    {
        BattleStarted?.Invoke();
        soundManager.PlayOneShot(SoundId.games_towers_fighting);
    }

    private void OnWinInBattle() => OnPlayerWinInBattle?.Invoke(1);

    private void OnBattleCompleted(Tower tower)
    {
        isShakeEnemyAvailable = true;
        BattleCompleted?.Invoke();
        if (tower.IsTowerEnded)
            tower.DestroyTower();
        soundManager.PlayOneShot(SoundId.games_towers_sticker);
        if (soundManager.PlaySound(SoundId.games_towers_fallingsticker) is { } falling)
            soundManager.FadeOut(falling, settings.FallingStickerFadeDuration);
    }

    // A conquered tower also reports the floors that it receives, which are no captures.
    private Action<Cube> OnCubeLeaving(Tower tower) => cube =>
    {
        // Compares with the tower under attack at the time of the event, not of the subscription.
        // Once the second tower is current, floors reported by the first are ignored.
        if (tower != currentTower)
            return;
        PlayerTower.AddCube(cube, 0);
        soundManager.PlayOneShot(SoundId.games_towers_fallcube);
        soundManager.PlayOneShot(SoundId.games_towers_putcube);
    };

    private void OnPlayerDead(Tower tower)
    {
        towerWithDeadPlayer = tower;
        StartRoutine(ReportOutcome(isWin: false));
    }

    private void OnTowerDestroyed(Tower tower)
    {
        // Either tower of the pair can bring the call. If the enemy tower falls while a booster
        // remains in the player's tower, nothing happens yet, and a later call checks again.
        // Unregistering below keeps a second event from starting the swap twice.
        if (PlayerTower.IsContains<Booster>() || !currentTower.IsDestroyed)
            return;
        isSwapping = true;
        UnregisterTowers();
        if (IsEveryTowerConquered)
            CallAfter(settings.TowerSettings.delayBeforeEndGame, () => StartRoutine(ReportOutcome(isWin: true)));
        else
            CallAfter(settings.TowerSettings.delayBeforeJumpPlayerCharacter, TakeNextTower);
    }

    private void TakeNextTower()
    {
        // With enemy towers A, B and C and A just conquered, A becomes the player's tower and B
        // the current one. First finds a tower, because OnTowerDestroyed comes here only while one
        // still stands.
        var lastTower = PlayerTower;
        (PlayerTower, currentTower) = (currentTower, EnemyTowers.First(tower => !tower.IsDestroyed));
        RegisterTowers();
        // The old tower is about to move away, so a hero still in it must jump over first. If he
        // already stands in the conquered tower, the jump is skipped.
        if (PlayerCharacter.Cube.OwnTower == lastTower)
            MovePlayerIntoCube(PlayerTower.Cubes[0], _ => ScheduleSwap());
        else
            ScheduleSwap();

        void ScheduleSwap() => CallAfter(settings.TowerSettings.delayBeforeSwapTower, () =>
        {
            lastTower.MoveTowerLeft(leftTowerPoint);
            PlayerTower.MoveTowerLeft(playerTowerPoint);
            currentTower.MoveTowerLeft(enemyTowerPoint, () => isSwapping = false);
        });
    }

    /// <summary>It waits while a popup has stopped the play, so that a level never ends behind one.</summary>
    private IEnumerator ReportOutcome(bool isWin)
    {
        while (!isPlayable)
            yield return null;
        // A loss stops play until a rescue. It is set before LevelEnd, so that a rescue started by
        // a listener is not undone.
        isPlayable = isWin;
        LevelEnd(isWin);
    }

    /// <summary>
    /// Remembers only the newest call, which is enough for Deinitialize because the steps of a swap
    /// follow one another. Unscaled time keeps it independent of the game's time scale.
    /// </summary>
    private void CallAfter(float seconds, Action call) => delayedCallTween = Tween.Delay(seconds, call, unscaled: true).SetTarget(this);
}
