/*
 * Turns requests such as SetAction or StartLaugh into layer weights, floats, bools and triggers on
 * the view's animator. Clips are chosen by index: BabyAnimationsManager gives an id's position in
 * the list of its type, WriteId stores it in a float parameter, and ReadId goes the other way. No
 * state is copied here, so the getters show what the animator holds now. A trigger is set after
 * the values that its transition relies on, and the two events are raised last.
 */
using Pelko.Database.Animations;
using Parameters = Pelko.Baby.BabyAnimatorParameters;

namespace Pelko.Baby;

/// <summary>The only writer of the parameters of the baby's animator.</summary>
public sealed class BabyAnimationController(BabyView view, BabyAnimationsManager animationsManager)
{
    private readonly Animator animator = view.animator;
    /// <summary>
    /// Read through the view because a field initialiser cannot use another instance field such as
    /// animator.
    /// </summary>
    private readonly int faceLayer = view.animator.GetLayerIndex(Parameters.FaceLayer);
    private readonly int blinkLayer = view.animator.GetLayerIndex(Parameters.BlinkLayer);

    public event Action<string>? OnActionBegin;
    public event Action<string>? OnPoolableActionBegin;

    public float FaceWeight
    {
        get => animator.GetLayerWeight(faceLayer);
        set => animator.SetLayerWeight(faceLayer, value);
    }

    public float BlinkWeight
    {
        get => animator.GetLayerWeight(blinkLayer);
        set => animator.SetLayerWeight(blinkLayer, value);
    }

    public bool IsHardFall
    {
        get => animator.GetBool(Parameters.IsHardLanding);
        set => animator.SetBool(Parameters.IsHardLanding, value);
    }

    public bool IsLaugh
    {
        get => animator.GetBool(Parameters.IsLaugh);
        set => animator.SetBool(Parameters.IsLaugh, value);
    }

    /// <summary>
    /// Reads the same parameter that SetPoolAnimationSpeed writes.
    /// </summary>
    public float ActionAnimationSpeedMultiplier => animator.GetFloat(Parameters.PoolAnimationSpeed);

    public void Reset() => animator.ResetTrigger(Parameters.Reset);

    public int GetBaseIdleIndex() => (int)animator.GetFloat(Parameters.BaseIdleIndex);

    /// <summary>
    /// Null when the stored index lies outside the list of base idles.
    /// </summary>
    public string? GetBaseIdleId() => ReadId(Parameters.BaseIdleIndex, AnimationType.BaseIdle);

    public string? GetActionId() => ReadId(Parameters.ActionIndex, AnimationType.Action);

    public string? GetPoolableAnimationId() => ReadId(Parameters.ActiveIdleIndex, AnimationType.Poolable);

    /// <summary>
    /// The enum member's name must equal the clip's id exactly, since it is looked up as text.
    /// </summary>
    public void SetBaseIdle(BabyAnimation animation) => SetBaseIdle(animation.ToString());

    /// <summary>
    /// Only selects the clip; PlayBaseIdle sets the trigger.
    /// </summary>
    public void SetBaseIdle(string id) => WriteId(Parameters.BaseIdleIndex, AnimationType.BaseIdle, id);

    public void PlayBaseIdle() => animator.SetTrigger(Parameters.BaseIdle);

    /// <summary>
    /// The id must be listed under Action. It is not checked here: an unknown one would store -1
    /// and still set the trigger and raise the event.
    /// </summary>
    public void SetAction(string id)
    {
        WriteId(Parameters.ActionIndex, AnimationType.Action, id);
        animator.SetTrigger(Parameters.Action);
        OnActionBegin?.Invoke(id);
    }

    /// <summary>
    /// Withdraws a trigger that the animator has not consumed yet; it sends no signal to end an
    /// action already under way.
    /// </summary>
    public void BreakAction() => animator.ResetTrigger(Parameters.Action);

    public void SetPoolableAnimation(string id)
    {
        WriteId(Parameters.ActiveIdleIndex, AnimationType.Poolable, id);
        animator.SetTrigger(Parameters.ActiveIdle);
        OnPoolableActionBegin?.Invoke(id);
    }

    public void SetPoolAnimationSpeed(float speed) => animator.SetFloat(Parameters.PoolAnimationSpeed, speed);

    public void BreakPool(bool instantly) => animator.SetTrigger(instantly ? Parameters.BreakPool : Parameters.BreakPoolSmooth);

    public void SetSpecial(string id)
    {
        WriteId(Parameters.SpecialIndex, AnimationType.Special, id);
        animator.SetTrigger(Parameters.Special);
    }

    /// <summary>
    /// The enum's number is the value the graph receives, so renumbering EmotionalState changes
    /// which expression is shown.
    /// </summary>
    public void SetEmotionalState(EmotionalState state) => animator.SetFloat(Parameters.EmotionIndex, (int)state);

    public void Blink() => animator.SetTrigger(Parameters.Blink);

    public void SetMouthOpen(bool value) => animator.SetBool(Parameters.OpenMouth, value);

    /// <summary>
    /// The pool clip is asked to end smoothly first, and the flag is up before the trigger fires.
    /// The flag stays on until a caller sets IsLaugh to false.
    /// </summary>
    public void StartLaugh()
    {
        BreakPool(instantly: false);
        IsLaugh = true;
        animator.SetTrigger(Parameters.StartLaugh);
    }

    /// <summary>
    /// The switch is evaluated before SetTrigger is called, so an unsupported type throws without
    /// touching the animator.
    /// </summary>
    public void Refuse(RefuseType type) => animator.SetTrigger(type switch
    {
        RefuseType.Head => Parameters.RefuseHead,
        RefuseType.HeadAndHand => Parameters.RefuseHand,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    });

    public void StopRefuse() => animator.SetTrigger(Parameters.RefuseStop);

    public void SetIsDragPreparation(bool value) => animator.SetBool(Parameters.IsDragPreparation, value);

    public void SetDragPreparePosition(float x, float y)
    {
        animator.SetFloat(Parameters.DragPrepareX, x);
        animator.SetFloat(Parameters.DragPrepareY, y);
    }

    public void SetIsHanging(bool value) => SetAndAnnounce(Parameters.IsHanging, value, Parameters.HangingBegin);

    public void SetFalling() => animator.SetTrigger(Parameters.IsFalling);

    public void StopFalling() => animator.ResetTrigger(Parameters.IsFalling);

    /// <summary>
    /// False starts a crawl, clearing the finished flag before the trigger so that the new crawl
    /// does not begin as finished. True only raises the flag.
    /// </summary>
    public void SetCrawl(bool isFinished)
    {
        animator.SetBool(Parameters.CrawlFinished, isFinished);
        if (!isFinished)
            animator.SetTrigger(Parameters.Crawl);
    }

    public void SetCrawlDirection(float direction) => animator.SetFloat(Parameters.CrawlDirection, direction);

    public void ClimbsChair() => animator.SetTrigger(Parameters.ClimbsChair);

    public void StartSoaping() => animator.SetTrigger(Parameters.Soaping);

    public void SetHasBubbles(bool value) => animator.SetBool(Parameters.HasBubbles, value);

    public void SetIsWashing(bool value) => animator.SetBool(Parameters.IsWashing, value);

    public void PlayRockingResponse() => animator.SetTrigger(Parameters.FightSleep);

    public void SetInCarriage(bool value) => SetAndAnnounce(Parameters.InCarriageFlag, value, Parameters.InCarriage);

    public void SetMallTurn(float direction)
    {
        animator.SetFloat(Parameters.MallTurnDirection, direction);
        animator.SetTrigger(Parameters.MallTurn);
    }

    /// <summary>
    /// The bool holds the lasting state and the trigger marks its start. Passing true again fires
    /// the trigger again; passing false only clears the bool.
    /// </summary>
    private void SetAndAnnounce(string flag, bool value, string trigger)
    {
        animator.SetBool(flag, value);
        if (value)
            animator.SetTrigger(trigger);
    }

    private string? ReadId(string parameter, AnimationType type) => animationsManager.GetTypedAnimationByIndex(type, (int)animator.GetFloat(parameter));

    /// <summary>
    /// In a list of "a", "b", "c", the id "b" is stored as 1 and ReadId returns "b"; an id not in
    /// the list is stored as -1 and reads back as null.
    /// </summary>
    private void WriteId(string parameter, AnimationType type, string id) => animator.SetFloat(parameter, animationsManager.GetTypedAnimationIndex(type, id));
}
