/*
 * Adds to the common fighter a badge borrowed from its cube, a shake, and the hiding of its
 * detached figure.
 */
namespace MiniGamesSystem.Games.Towers.Content;

/// <summary>A bear or a wolf. Its badge is its cube's.</summary>
public sealed class EnemyCharacter : Character
{
    private bool isShakeStart;

    public override WorldText PowerTextTMP => Cube.PowerTMP;

    public override SpriteRenderer PowerBack => Cube.PowerBack;

    public void Shake()
    {
        // A second shake would start from a displaced position.
        if (isShakeStart)
            return;
        isShakeStart = true;
        // A randomness of 30 gives 0.5, so a power of 0.2 shakes by 0.2 sideways and 0.1 upwards.
        var stray = MathF.Sin(MathF.Min(Settings.ShakeRandomness, 90f) * Mathf.Deg2Rad);
        Transform.TweenShakePosition(Settings.ShakeDuration, new Vector3(1f, stray, 0f) * Settings.ShakePower, Settings.ShakeVariance)
            .OnComplete(() => isShakeStart = false);
    }

    public override void ResetPosition()
    {
        base.ResetPosition();
        // After a lost fight the figure hangs on the tower, so switching off the character does
        // not hide it.
        skeletonAnimation.SceneObject.SetActive(false);
    }
}
