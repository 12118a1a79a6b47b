/*
 * Teaches one of two slime lessons per visit. OnStart only resets and subscribes; the first finger
 * waits for the loading screen to hide, and releases of the pointer then move the lesson on. The
 * two step flags hold the phase: with neither set a release is ignored, with the first it leads to
 * the second finger, with the second it ends the hint. Leaving the screen or finding the panels in
 * an unexpected state stops it early.
 */
using Pelko.ScreenSystem;
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

namespace Pelko.HelpSystem.Helpers;

/// <summary>Two fingers in a row. Visits take turns: tap the slime and knead it, or page on and make a new one.</summary>
public sealed class CraftTableStep : HelpBehavior
{
    private const int Lessons = 2;
    private const int CreateLesson = 1;
    private const float FirstDelay = 0.2f;
    private const float SecondDelay = 0.1f;

    public string saveKey = "";
    public Vector2 tapPosition;
    public Vector3 btnNextOffset;
    public Vector2 playPosition;
    public Vector2 createPosition;

    private int currentIndex;
    private bool isFirstStep;
    private bool isSecondStep;
    private FingerPanel.AnimationType fingerAnimationType;
    private SlimeSelectionPanel? panel;

    protected override FingerPanel.AnimationType FingerAnimationType => fingerAnimationType;

    /// <summary>
    /// Read afresh each time: before the first finger it means that there is no slime yet, after
    /// paging on that the page for a new one is showing.
    /// </summary>
    private bool IsCreateButtonShown => panel is { CreateNewSlimeButton.SceneObject.ActiveInHierarchy: true };

    protected override void OnStart()
    {
        (isFirstStep, isSecondStep, fingerAnimationType, panel) = (false, false, FingerPanel.AnimationType.Tap, null);
        UIManager.OnPointerUp += OnPointerUp;
        UIManager.OnLoadingScreenHidden += OnLoadingScreenHidden;
        ScreenManager.OnScreenWillDisposed += OnScreenWillDisposed;
    }

    protected override void OnStop()
    {
        isFirstStep = isSecondStep = false;
        UIManager.OnPointerUp -= OnPointerUp;
        UIManager.OnLoadingScreenHidden -= OnLoadingScreenHidden;
        ScreenManager.OnScreenWillDisposed -= OnScreenWillDisposed;
        StopFingerAnimation();
    }

    private void OnScreenWillDisposed(ScreenType screen) => Stop();

    private void OnLoadingScreenHidden() => After(FirstDelay, PlayFirstStep);

    private void PlayFirstStep()
    {
        if ((panel ??= SceneManager.Find<SlimeSelectionPanel>(includeInactive: true)) is null)
        {
            this.LogError("Can't find panel SlimeSelectionPanel");
            Stop();
        }
        else if (IsCreateButtonShown)
        {
            this.Log("Slime doesn't exist.");
            Stop();
        }
        else
        {
            isFirstStep = true;
            // Taken only after both checks, so a visit that shows no finger does not use up a
            // turn. A result of 0 taps the slime, 1 pages on.
            currentIndex = new CycleSelector(Lessons, saveKey, skipCompleted: false).Next();
            if (currentIndex == CreateLesson)
                PlayFingerAnimationAtPosition(panel!.BtnNext.Transform.Position + btnNextOffset);
            else
                PlayFingerAnimation(tapPosition);
        }
    }

    private void OnPointerUp()
    {
        if (isSecondStep)
        {
            Stop();
        }
        else if (isFirstStep)
        {
            // Cleared before the delay, so a second release within it cannot schedule the second
            // finger twice.
            isFirstStep = false;
            StopFingerAnimation();
            After(SecondDelay, PlaySecondStep);
        }
    }

    private void PlaySecondStep()
    {
        isSecondStep = true;
        if (currentIndex == CreateLesson && IsCreateButtonShown)
        {
            PlayFingerAnimation(createPosition);
        }
        else if (currentIndex != CreateLesson && SceneManager.Find<PlaySlimePanel>() is not null)
        {
            // Set before the finger is played, so that this one kneads; OnStart puts it back to
            // Tap for the next visit.
            fingerAnimationType = FingerPanel.AnimationType.Mix;
            PlayFingerAnimation(playPosition);
        }
        else
        {
            Stop();
        }
    }
}
