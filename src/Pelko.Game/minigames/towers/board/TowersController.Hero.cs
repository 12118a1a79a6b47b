/*
 * Moves the hero from the player's hand to a cube and settles what he finds there. OnDragBegin
 * ties him to the drag, OnDrop sends him home or on a jump, and the landing hands the cube's
 * former content to a callback. Two flags guard the way: one bars a new drag during the jump, the
 * other bars shaking enemies until the move or its fight is over.
 */
using MiniGamesSystem.Games.Towers.Content;
using MiniGamesSystem.Games.Towers.Content.Boosters;
using Pelko.DragSystem;
using Pelko.DragSystem.Processors;
using Pelko.SoundSystem;

namespace MiniGamesSystem.Games.Towers;

// The hero is dragged, dropped, and arrives.
public sealed partial class TowersController
{
    /// <summary>
    /// Set only while the hero himself is dragged. OnDrop relies on it, so a drop has to be
    /// reported before the drag's end clears it; ChangePlayState breaks it when play stops.
    /// </summary>
    private DragOperation? heroDrag;
    private bool isShakeEnemyAvailable = true;
    private bool isHeroJumping;

    /// <summary>Whether a drag would pick the hero up now.</summary>
    public bool CanDragHero => isPlayable && !isHeroJumping && !isSwapping && !PlayerCharacter.IsDead
        && PlayerTower.IsDragAvailable && currentTower.IsDragAvailable;

    private void OnDragBegin(Tower tower, DragOperation operation, Cube cube)
    {
        if (!isPlayable)
            return;
        if (isShakeEnemyAvailable && cube.CubeContent is EnemyCharacter { IsDead: false } enemy)
        {
            enemy.Shake();
            return;
        }

        if (cube.PlayerCharacter is null || !CanDragHero)
            return;
        var hero = PlayerCharacter.Transform;
        // A tween still running, such as his way home, would pull against the drag.
        hero.KillTweens();
        heroDrag = operation;
        operation.SetDragProcessor(new FollowDragProcessor(updater, hero));
        operation.SetDragPlaneNormal(hero);
        operation.onBreak += _ => ReturnHeroHome();
        operation.onDragEnd += _ => heroDrag = null;
    }

    private void OnDrop(Tower tower, List<DragArea> areas, Cube ownCube)
    {
        if (heroDrag is null || ownCube.PlayerCharacter is null)
            return;
        if (areas.Count == 0 || areas[0] == ownCube)
            ReturnHeroHome();
        else if (areas[0] is Cube target)
            MovePlayerIntoCube(target, OnPlayerMoveCompleted);
    }

    private void ReturnHeroHome() => PlayerCharacter.ReturnCharacterHome(() => isShakeEnemyAvailable = true);

    private void MovePlayerIntoCube(Cube targetCube, Action<CubeContent?> onComplete)
    {
        (isShakeEnemyAvailable, isHeroJumping) = (false, true);
        // The content is read before take-off, so the callback learns what the cube held then,
        // whatever the fight changes during the jump.
        var (landing, content, jump) = (targetCube.GetPositionForPlayer(), targetCube.CubeContent, settings.EntitySettings);
        OnPlayerMovedIntoCube?.Invoke();
        PlayerCharacter.Transform.KillTweens();
        PlayerCharacter.Transform.TweenJump(landing, jump.JumpPower, jump.NumberJumps, jump.JumpDuration).OnComplete(() =>
        {
            isHeroJumping = false;
            PlayerCharacter.SetEnemyCube(targetCube);
            onComplete(content);
        });
        if (content is EnemyCharacter)
            targetCube.StartBattleBetweenCharacters(PlayerCharacter);
    }

    /// <summary>
    /// Only cubes of enemy towers are hidden when he leaves. The old cube is cleared before the new
    /// one is set, so he stays registered even if both are the same.
    /// </summary>
    private void OnParentCubeChanged(Cube before, Cube after)
    {
        if (before.TowerType == TowerType.Enemy)
            before.Hide();
        before.PlayerCharacter = null;
        after.PlayerCharacter = PlayerCharacter;
    }

    private void OnPlayerMoveCompleted(CubeContent? content)
    {
        // After a jump onto an enemy, OnBattleCompleted gives the shaking back instead.
        if (content is not EnemyCharacter)
            isShakeEnemyAvailable = true;
        if (content is Booster booster)
            TakeBooster(booster);
        else
            PlayerCharacter.PlayAnimation(Character.AnimationType.PeelingOn);
    }

    private void TakeBooster(Booster booster)
    {
        OnBoosterTakingBegin?.Invoke();
        PlayerCharacter.PlayAnimation(Character.AnimationType.TakingBooster);
        booster.ApplyBooster(PlayerCharacter, out _, out _, out _);
        PlayerCharacter.UpdatePowerText(booster, immediately: false, () => OnBoosterTakingEnd?.Invoke());
        booster.SetPowerText(0);
        // A booster can be the last thing in a tower. No fight follows to end that tower, so it is
        // done here.
        if (booster.Cube.OwnTower is { IsTowerEnded: true } tower)
            tower.DestroyTower();
        soundManager.PlayOneShot(SoundId.games_towers_mergewithbooster);
    }
}
