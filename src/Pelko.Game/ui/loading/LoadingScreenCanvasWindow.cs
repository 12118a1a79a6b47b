/*
 * Fills a progress bar in timed stretches around an asynchronous load of the next scene, then
 * plays a closing animation and destroys itself. OnFirstFrame starts Load, which does all of this
 * as one routine, with ShowForFrame setting the bar for a frame.
 */
using System.Collections;

namespace Pelko.LoadingScreen;

/// <summary>The boot screen. Its bar follows a timer, so that it moves smoothly however fast the next scene loads.</summary>
public sealed class LoadingScreenCanvasWindow : Component
{
    private const float TIMER_FAKE_LOADING_BOUND_BOTTOM = 0.25f;
    private const float TIMER_FAKE_LOADING_BOUND_TOP = 0.75f;
    private const float LeadInSpeed = 0.5f;
    private const float LoadingSpeed = 0.25f;

    public Slider progressSlider = null!;
    public Animator loadingScreenAnimator = null!;
    public string closeWindowAnimationName = "";
    public float windowDestroyTimer = 1f;

    protected override void OnFirstFrame()
    {
        progressSlider.Value = 0f;
        // Comes before the load, which would otherwise destroy this object with its scene and stop
        // the routine halfway.
        SceneObject.KeepAcrossScenes();
        StartRoutine(Load());
    }

    private IEnumerator Load()
    {
        // Goes by build order, so another scene must follow this one.
        var nextScene = SceneManager.ActiveScene.BuildIndex + 1;
        var timer = 0f;
        for (; timer <= TIMER_FAKE_LOADING_BOUND_BOTTOM; timer += Time.DeltaTime * LeadInSpeed)
            yield return ShowForFrame(timer);

        var loading = SceneManager.LoadSceneAsync(nextScene)!;
        // Takes 0.5 / 0.25 = 2 seconds. The bar shows the slower of timer and load: with the timer
        // at 0.6 and progress at 0.4 it stands at 0.4.
        for (; timer <= TIMER_FAKE_LOADING_BOUND_TOP; timer += Time.DeltaTime * LoadingSpeed)
            yield return ShowForFrame(Mathf.Clamp(MathF.Min(timer, loading.Progress), TIMER_FAKE_LOADING_BOUND_BOTTOM, TIMER_FAKE_LOADING_BOUND_TOP));

        while (!loading.IsDone)
            yield return Wait.EndOfFrame;
        for (; timer <= 1f; timer += Time.DeltaTime * LoadingSpeed)
            yield return ShowForFrame(timer);

        progressSlider.Value = 1f;
        loadingScreenAnimator.Play(closeWindowAnimationName);
        yield return Wait.Seconds(windowDestroyTimer);
        SceneObject.Destroy();
    }

    private object ShowForFrame(float progress)
    {
        progressSlider.Value = progress;
        return Wait.EndOfFrame;
    }
}
