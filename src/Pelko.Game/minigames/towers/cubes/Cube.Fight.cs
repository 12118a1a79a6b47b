/*
 * Runs a fight as one timed sequence followed by scheduled steps. StartBattleBetweenCharacters
 * lets the enemy jump aside, hides both fighters in a cloud, brings them back and calls
 * ProcessBattle, which settles the powers. MoveAfterBattle then merges the badges after BadgeDelay
 * and plays the loser's death, whose end starts Fall. A beaten enemy is put away and the win is
 * announced at once, while a lost hero is reported during its fall and may be restored by
 * RescuePlayer. Dragging in the tower is blocked from the start until the badges merge.
 */
using MiniGamesSystem.Games.Towers.Content;
using UISystem.MiniGameViews.Towers;

namespace MiniGamesSystem.Games.Towers;

// The fight between the hero and this cube's enemy, from the first jump to the loser's fall.
public sealed partial class Cube
{
    public const float END_LOCAL_POINT_Y = -1f;

    private const float LossReportDelay = 1.5f;

    /// <summary>The share of its fall in which the loser fades away: an enemy is put away before the fall has ended.</summary>
    private const float FadingShare = 0.75f;

    public event Action<Cube>? OnPlayerDead;

    public event Action? OnBattleStart;

    /// <summary>Only after a fight that the hero has won.</summary>
    public event Action? OnBattleComplete;

    public event Action? PlayerWinInBattle;

    /// <summary>
    /// Null until the first fall. Character.ResetPosition reads it to stop the fall.
    /// </summary>
    public Sequence? FlightDownSequence { get; private set; }

    /// <summary>Seconds from the decision until the cloud has cleared and the badges merge.</summary>
    private float BadgeDelay =>
        cubeSettings.DurationAnimationBattleShow + cubeSettings.DurationAnimationBattleHide - cubeSettings.ContinueThroughAfterStartAnimation
        + (cubeSettings.ContinueThroughAfterStartAnimation > cubeSettings.DurationAnimationBattleShow
            ? entitySettings.DurationShowCharactersDuringBattle
            : 0f)
        + cubeSettings.AdditionDelayForUpdatePowerText;

    /// <summary>Called as the hero begins its jump, which lasts as long as the enemy's.</summary>
    public void StartBattleBetweenCharacters(PlayerCharacter hero)
    {
        // Given back in MoveAfterBattle, when the badges merge.
        OwnTower.IsDragAvailable = false;
        PlayerCharacter = hero;
        OnBattleStart?.Invoke();

        var (enemy, times) = (EnemyCharacter!, entitySettings);
        // With a jump of 0.5 s, a comeback after 0.8 s and a return of 0.3 s, the cloud starts at
        // 0.5, the fighters reappear from 1.3 and the fight is decided at 1.6.
        var (cloudStart, comeback) = (times.JumpDuration, times.JumpDuration + cubeSettings.ContinueThroughAfterStartAnimation);
        // A shake that is still running is finished first, or it would compete with the jump for
        // the position.
        enemy.Transform.KillTweens(complete: true);
        var fight = Tween.Sequence()
            .Append(enemy.Transform.TweenLocalJump(leftPoint.LocalPosition, times.JumpPower, times.NumberJumps, times.JumpDuration))
            .Insert(cloudStart, FightCloud());
        // Both shrink into the centre and grow back there, each to the scale that it had when it
        // was created.
        foreach (var fighter in (Character[])[hero, enemy])
        {
            fight.Insert(cloudStart, Gather(fighter, Vector3.Zero, times.DurationHideCharactersDuringBattle))
                .Insert(comeback, Gather(fighter, fighter.OriginalLocalScale, times.DurationShowCharactersDuringBattle));
        }

        fight.InsertCallback(comeback + times.DurationShowCharactersDuringBattle, () => ProcessBattle(hero, enemy)).SetTarget(this);
    }

    /// <summary>The second chance: both sides are as they were before the fight.</summary>
    public void RescuePlayer()
    {
        var (hero, enemy) = (PlayerCharacter!, EnemyCharacter!);
        // The hero is already held in a local, so the cube can let go of it here.
        PlayerCharacter = null;
        // Must come before the change of cube: ResetPosition stops the fall of the cube in which
        // the hero stands, and that has to be this one.
        hero.ResetPosition();
        hero.SetPreviousCube();
        // Hero 10 against enemy 12 ended as 0 and 22, and BeforePower brings back 10 and 12. This
        // call overwrites BeforePower in turn, so it undoes one fight only once.
        hero.SetPower(hero.CharacterStats.BeforePower);
        hero.IsDead = false;
        // ResetPosition has left the hero switched off.
        hero.SetActive(true);
        // Done immediately, this ignores the enemy's badge: it rewrites the hero's own, makes it
        // opaque again and returns the picture that had flown to the enemy.
        hero.UpdatePowerText(enemy, immediately: true);
        enemy.SetPower(enemy.CharacterStats.BeforePower);
        enemy.UpdatePowerText(hero, immediately: true);
    }

    /// <summary>
    /// The centre is given in the container's space, so both fighters must be children of this
    /// cube's container.
    /// </summary>
    private Sequence Gather(Character fighter, Vector3 scale, float duration) => Tween.Sequence()
        .Join(fighter.Transform.TweenLocalMove(centerPoint.LocalPosition, duration))
        .Join(fighter.Transform.TweenScale(scale, duration));

    private Sequence FightCloud() => Tween.Sequence()
        .AppendCallback(() => vfxPoint.Scaled(0f).SetActive(true))
        .Append(vfxPoint.Transform.TweenScale(1f, cubeSettings.DurationAnimationBattleShow).SetEase(Ease.OutQuint))
        .Append(vfxPoint.Transform.TweenScale(0f, cubeSettings.DurationAnimationBattleHide).SetEase(Ease.Linear))
        .AppendCallback(() => vfxPoint.SetActive(false));

    private void ProcessBattle(PlayerCharacter hero, EnemyCharacter enemy)
    {
        // The powers change here, but the badges show it only after BadgeDelay.
        if (hero.TryWinFight(enemy))
            MoveAfterBattle(hero, enemy, onFalling: null);
        else
            MoveAfterBattle(enemy, hero, ReportLoss);
    }

    private void MoveAfterBattle(Character winner, Character loser, Action? onFalling)
    {
        // Looked up now, because a won cube may hang in another tower when the callback runs, and
        // dragging must return to the tower that lost it.
        var tower = OwnTower;
        scheduleManager.Schedule(this, BadgeDelay, () =>
        {
            winner.UpdatePowerText(loser, immediately: false);
            tower.IsDragAvailable = true;
        });

        if (loser is EnemyCharacter)
        {
            // The figure stays in sight while the cube already counts as empty.
            loser.SkeletonAnimation.Transform.SetParent(tower.Transform);
            // Comes after the figure is detached, which would vanish with it, and before the
            // events, so that their listeners no longer find an enemy in the cube.
            loser.SceneObject.SetActive(false);
            PlayerWinInBattle?.Invoke();
            OnBattleComplete?.Invoke();
            // Counted from now, while the fall itself waits for the end of the death animation.
            scheduleManager.Schedule(this, entitySettings.DurationFlightDownCharacterAfterBattle, loser.ResetPosition);
        }

        loser.PlayAnimation(Character.AnimationType.Dead).Complete += _ => Fall(loser, onFalling);
    }

    private void Fall(Character loser, Action? onFalling)
    {
        var (figure, duration) = (loser.SkeletonAnimation, entitySettings.DurationFlightDownCharacterAfterBattle);
        loser.PlayAnimation(Character.AnimationType.DeadFly);
        // A fall of 2 s has faded out after 1.5 s and reaches its lowest point at 2 s.
        FlightDownSequence = Tween.Sequence()
            .Join(figure.Transform.TweenMoveY(END_LOCAL_POINT_Y, duration).SetEase(Ease.InQuad))
            .Join(Tween.Value(1f, 0f, duration * FadingShare, opacity => figure.Opacity = opacity).SetEase(Ease.InExpo));
        // Set for the hero only; a falling enemy has nothing left to report.
        if (onFalling is not null)
            FlightDownSequence.InsertCallback(entitySettings.ContinueThroughAfterStartFlightDefeatCharacter, onFalling);
    }

    private void ReportLoss()
    {
        // The view is checked here and not again after the delay. Without an active towers view
        // the loss is not reported at all.
        if (uiManager.CurrentMiniGameView is TowersView { IsActiveAndEnabled: true })
            scheduleManager.Schedule(this, LossReportDelay, () => OnPlayerDead?.Invoke(this));
    }
}
