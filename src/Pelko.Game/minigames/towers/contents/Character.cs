/*
 * Settles fights by comparing powers, plays the figure's animations and moves the character
 * between cubes. TryWinFight changes the numbers at once, while the badge catches up later through
 * UpdatePowerText. SetEnemyCube remembers the cube that is left, and SetPreviousCube goes back to
 * it when the hero is rescued. The figure is a separate transform that falls on its own after a
 * lost fight, so ResetPosition restores it from the place recorded in OnCreated. Construct must
 * have supplied the settings before a jump or a merge.
 */
using Module.General;

namespace MiniGamesSystem.Games.Towers.Content;

/// <summary>A cut-out fighter with a power. This file holds the fight rule, its figure and its place.</summary>
public abstract partial class Character : CubeContent
{
    public enum AnimationType
    {
        Dead,
        DeadFly,
        PeelingOff,
        PeelingOn,
        SelectPlayer,
        CloudAttack,
        Static,
        TakingBooster,
    }

    /// <summary>The lowest bit tells the better piece from the plain one.</summary>
    public enum AttachmentBoosterType
    {
        HareLeftItemSword_01 = 40,
        HareLeftItemSword_02 = 41,
        HareRightItemShield_01 = 50,
        HareRightItemShield_02 = 51,
    }

    /// <summary>
    /// Hare must keep the lowest value: the random icon for enemies is drawn from the values in
    /// ascending order, leaving out the first.
    /// </summary>
    public enum AttachmentCharactersType
    {
        Hare = 10,
        Bear = 20,
        Wolf = 30,
    }

    public CharacterStats characterStats = new();
    public CutoutFigure skeletonAnimation = null!;
    public SerializableDictionary<AnimationType, CustomAnimation> animationsConfig = [];
    public SerializableDictionary<AttachmentBoosterType, CustomAttachment> customBoosterAttachments = [];
    public SerializableDictionary<AttachmentCharactersType, CustomAttachment> customCharactersIcons = [];

    /// <summary>
    /// Written only when SetEnemyCube really changes the cube; null until then.
    /// </summary>
    private Cube? previousCube;

    /// <summary>With the cube before and the cube after.</summary>
    public event Action<Cube, Cube>? ParentCubeChanged;

    public CharacterStats CharacterStats => characterStats;

    public CutoutFigure SkeletonAnimation => skeletonAnimation;

    /// <summary>
    /// Set by a lost fight and cleared again by the cube's RescuePlayer.
    /// </summary>
    public bool IsDead { get; internal set; }

    /// <summary>
    /// The scale to which a fighter grows back after it has shrunk to nothing in the fight cloud.
    /// </summary>
    public Vector3 OriginalLocalScale { get; private set; }

    /// <summary>The figure's.</summary>
    public Vector3 OriginalLocalPosition { get; private set; }

    protected EntitySettings Settings { get; private set; } = null!;

    public void Construct(TowersController.Settings settings) => Settings = settings.EntitySettings;

    /// <summary>The winner takes the loser's power. A tie goes to the enemy.</summary>
    public bool TryWinFight(Character? enemy)
    {
        if (enemy is null)
        {
            Debug.LogError("Enemy must not be NULL");
            return true;
        }

        // Power 10 against 7 leaves 17 and 0, and this side wins; 10 against 10 leaves 0 here and
        // 20 for the enemy.
        var isWon = characterStats.Power > enemy.characterStats.Power;
        var (winner, loser) = isWon ? (this, enemy) : (enemy, this);
        // The sum must be taken before the loser is set to 0. Each side changes once in a fight,
        // so BeforePower still holds its old power for a rescue.
        winner.SetPower(winner.characterStats.Power + loser.characterStats.Power);
        loser.SetPower(0);
        loser.IsDead = true;
        return isWon;
    }

    public void SetPower(int power) => characterStats.Change(power);

    public TrackEntry PlayAnimation(AnimationType animationType)
    {
        skeletonAnimation.TimeScale = characterStats.TimeScaleAnimation;
        // A type without an entry yields a default struct with a null name, which becomes an empty
        // one. Only DeadFly loops; Dead must play once, because its completion starts the fall.
        var name = animationsConfig.GetValueOrDefault(animationType).Animation ?? "";
        return skeletonAnimation.SetAnimation(name, loop: animationType == AnimationType.DeadFly);
    }

    /// <summary>The jump is in the cube's own space, for the cube may be moving too.</summary>
    public void ReturnCharacterHome(Action? onComplete) =>
        Transform.TweenLocalJump(Cube.CenterPoint.LocalPosition, Settings.JumpPower, Settings.NumberJumps, Settings.JumpDuration).OnComplete(() =>
        {
            PlayAnimation(AnimationType.PeelingOn);
            onComplete?.Invoke();
        });

    public void SetEnemyCube(Cube enemyCube)
    {
        // Entering the same cube again would make it its own previous cube, and a rescue could no
        // longer lead back.
        if (enemyCube == Cube)
            return;
        // Must be read before Enter, since Cube is looked up through the parent that Enter
        // changes.
        previousCube = Cube;
        Enter(enemyCube);
    }

    /// <summary>
    /// Needs an earlier SetEnemyCube, which supplies the cube to return to.
    /// </summary>
    public void SetPreviousCube() => Enter(previousCube!);

    /// <summary>Ends a fall, and leaves the character switched off.</summary>
    public virtual void ResetPosition()
    {
        // The fall goes first, or it would go on changing the opacity and height that are restored
        // below.
        Cube.FlightDownSequence?.Kill();
        skeletonAnimation.Opacity = 1f;
        PlayAnimation(AnimationType.Static);
        skeletonAnimation.Transform.LocalPosition = OriginalLocalPosition;
        SetActive(false);
    }

    public virtual void SetActive(bool isActive)
    {
        SceneObject.SetActive(isActive);
        // The badge's parent is switched separately, because an enemy's badge belongs to the cube
        // and does not follow the character's own object.
        PowerTextTMP.Transform.Parent!.SceneObject.SetActive(isActive);
        powerTextUpdateSequence?.Kill();
    }

    public virtual void SetBoosterAttachment(AttachmentBoosterType attachmentBoosterType) => Attach(customBoosterAttachments[attachmentBoosterType]);

    public virtual void SetCharacterIcon(AttachmentCharactersType attachmentCharactersType) => Attach(customCharactersIcons[attachmentCharactersType]);

    protected override void OnCreated() => (OriginalLocalScale, OriginalLocalPosition) = (Transform.LocalScale, skeletonAnimation.Transform.LocalPosition);

    /// <summary>
    /// Not done in OnCreated: an enemy finds its badge through its cube, and the factory creates it
    /// before it is put into one.
    /// </summary>
    protected override void OnFirstFrame() => UpdateText();

    protected override void OnDisabled() => powerTextUpdateSequence?.Kill();

    private void Enter(Cube cube)
    {
        Transform.SetParent(cube.ContainerForEntity, keepWorldPose: false);
        Transform.LocalPosition = cube.CenterPoint.LocalPosition;
        ParentCubeChanged?.Invoke(previousCube!, cube);
    }

    private void Attach(CustomAttachment piece) => skeletonAnimation.SetAttachment(piece.SlotName, piece.Attachment);
}
