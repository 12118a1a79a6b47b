/*
 * Runs a level-up as a chain of callbacks from the avatar: the flight down, the new level, the
 * shine on and off, the flight back, and at its end the reward. From there the card takes over: it
 * appears, a tap is required, and once the reward has reached the HUD the background hides and the
 * scenario completes. Begin hooks the callbacks up; End removes them, stops the flight and
 * restores the avatar. One flight field serves both directions, so a new flight replaces the old.
 */
using Pelko.CameraSystem;
using Pelko.EffectsSystem;
using Pelko.UI;

namespace Pelko.RewardsSystem.Scenarios;

/// <summary>The avatar flies down, shows its new level and flies back; then comes the reward. The avatar's animation sets the pace.</summary>
public sealed class LevelUpScenario(LevelUpScenario.Parameters parameters, PresentationServices services) : SingleRewardScenario(parameters, services)
{
    public sealed class Parameters : Course
    {
        public float upperPointOffset = 0.5f;
        public float moveDownDuration = 0.4f;
        public Curve moveDownEase = null!;
        public float moveUpDuration = 0.4f;
        public Curve moveUpEase = null!;
    }

    private Tween? flight;

    public override RewardingType Type => RewardingType.LevelUp;

    private BabyAvatarView Avatar => Services.Avatar;

    public override void Begin()
    {
        base.Begin();
        (Avatar.OnBeginMoveDown, Avatar.OnUpdateLevelValue) = (MoveDown, Avatar.SetActualLevel);
        (Avatar.OnShineShow, Avatar.OnShineHide) = (Shine.Show, Shine.Hide);
        (Avatar.OnBeginMoveUp, Avatar.OnMoveUpEnd) = (MoveUp, ShowReward);
        // Activated only once the callbacks are set, so that an early event of its animation finds
        // them.
        Avatar.SceneObject.SetActive(true);
        Avatar.SetCanvasReorderingEnabled(true);
    }

    public override void End()
    {
        base.End();
        // The end may come in mid-flight, and a live tween would go on moving the avatar that is
        // restored below.
        flight?.Kill();
        Services.Cameras.SetActive(false, CameraType.Overlay);
        // The avatar belongs to the services, not to this scenario, so a later event of its
        // animation must not reach a scenario that has ended.
        Avatar.OnBeginMoveDown = Avatar.OnUpdateLevelValue = Avatar.OnShineShow = Avatar.OnShineHide = Avatar.OnBeginMoveUp = Avatar.OnMoveUpEnd = null;
        Avatar.Reset();
        Avatar.RestoreView();
    }

    protected override void PresentCard()
    {
        Card.PlayShow();
        Services.Cameras.SetActive(true, CameraType.Overlay);
        Shine.Show();

        // The overlay camera would draw it over the panel.
        Services.Baby.SetActive(false);
    }

    protected override void SetReadyForUserTap()
    {
        base.SetReadyForUserTap();
        SetTapRequired();
    }

    protected override void OnRewardReachedUI()
    {
        base.OnRewardReachedUI();
        // The overlay camera goes off before the baby comes back, or it would draw the baby over
        // the panel while the background is still hiding.
        Services.Cameras.SetActive(false, CameraType.Overlay);
        RevertBabyActive();
        RevertBabyBaseIdle();
        // Passed as a callback, so the scenario completes only when the background is gone.
        HideBackground(CompleteThis);
    }

    private void MoveDown()
    {
        // The avatar heads for the shine's place, so the rays open around it when its animation
        // asks for them.
        Fly(Shine.Transform.Position, parameters.upperPointOffset, isVerticalFirst: false, parameters.moveDownDuration, parameters.moveDownEase);
        ShowBackground();
    }

    /// <summary>
    /// The goal is Avatar.Position, while Fly takes the start from Avatar.Transform.Position. The
    /// way back has no rise and goes vertically first.
    /// </summary>
    private void MoveUp() => Fly(Avatar.Position, 0f, isVerticalFirst: true, parameters.moveUpDuration, parameters.moveUpEase);

    private void Fly(Vector3 target, float rise, bool isVerticalFirst, float duration, Curve ease)
    {
        // Stops a flight that is still running, so two tweens never pull at one transform.
        flight?.Kill();
        // The path begins where the avatar is now, so a flight that replaces another goes on
        // without a jump.
        var path = EffectsManager.GetApproachPath(Avatar.Transform.Position, target, Avatar.Transform, rise, isVerticalFirst);
        flight = Avatar.Transform.TweenPath(path, duration).SetEase(ease);
    }
}
