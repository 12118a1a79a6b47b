/*
 * Shows the progress of free play and plays the reward. PlayGetReward lifts the ticket over other
 * UI and triggers the animator; the clip then reports its moments to OnGetRewardEvent, which
 * raises RewardBegin, starts the fall, and at the end raises RewardDone and puts the ticket back
 * for the next round. The panel decides nothing about the reward itself and leaves that to the
 * listeners.
 */
using MiniGamesSystem;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

/// <summary>The free-play bar, whose ticket drops to the middle of the screen when it is full.</summary>
public sealed class PlaySlimePanel : Panel
{
    public const string GetRewardTrigger = "Get Reward";

    public Button exitButton = null!;
    public Animator animator = null!;
    public Image imgProgressBack = null!;
    public Image imgProgressBar = null!;
    public Text txtProgressBar = null!;
    public Mask progressMask = null!;
    public Image iconProgressReward = null!;
    public float ticketFallDuration = 0.5f;
    public Curve ticketFallEase = Curve.Linear();
    public int canvasOrderOnReward = 9;
    public string canvasNameOnReward = "UI";

    /// <summary>
    /// Kept from BeginFall to End, so that End can stop a fall that is still running.
    /// </summary>
    private Tween? fall;
    private Canvas? rewardCanvas;

    public event Action? OnExit;

    public event Action? RewardBegin;

    public event Action? RewardDone;

    public Button BtnExit => exitButton;

    public void SetProgress(float value, float max)
    {
        // A value of 30 with a max of 120 shows a share of 0.25 and the text "30/120".
        progressMask.ShowShare(value / max);
        txtProgressBar.Value = "{0:F0}/{1:F0}".Format(value, max);
    }

    public void PlayGetReward()
    {
        SetCanvasReorderingEnabled(true);
        // The end of the previous reward left the animator disabled, so it is enabled before the
        // trigger is set.
        animator.Enabled = true;
        animator.SetTrigger(GetRewardTrigger);
    }

    /// <summary>Lifts the ticket over the reward panel.</summary>
    public void SetCanvasReorderingEnabled(bool value)
    {
        if (value)
        {
            // A repeated call keeps the canvas that is already there instead of adding a second
            // one.
            rewardCanvas ??= iconProgressReward.SceneObject.Add(
                new Canvas { OverrideSorting = true, SortingOrder = canvasOrderOnReward, SortingLayerName = canvasNameOnReward });
            return;
        }

        rewardCanvas?.Destroy();
        rewardCanvas = null;
    }

    /// <summary>Called by the reward's clip.</summary>
    public void OnGetRewardEvent(RewardAnimationEvent moment)
    {
        var icon = iconProgressReward.RectTransform;
        switch (moment)
        {
            case RewardAnimationEvent.Begin:
                RewardBegin?.Invoke();
                break;
            case RewardAnimationEvent.BeginFall:
                // The icon's anchored position goes through the icon's own transform to world
                // space and from there into this panel's space. The Y found there, with its sign
                // turned, is where the fall ends: 300 gives a target of -300.
                var height = Transform.InverseTransformPoint(icon.TransformPoint(icon.AnchoredPosition.WithZ())).Y;
                fall = icon.TweenAnchoredY(-height, ticketFallDuration).SetEase(ticketFallEase);
                break;
            case RewardAnimationEvent.End:
                // Listeners are told before the reset, while the ticket still lies where it fell.
                // The tween is killed before the position returns to zero, as it would otherwise
                // go on moving the icon.
                RewardDone?.Invoke();
                fall?.Kill();
                SetCanvasReorderingEnabled(false);
                (iconProgressReward.Color, icon.AnchoredPosition) = (iconProgressReward.Color.WithAlpha(1f), Vector2.Zero);
                animator.Enabled = false;
                break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        exitButton.OnClick += () => OnExit?.Invoke();
    }
}
