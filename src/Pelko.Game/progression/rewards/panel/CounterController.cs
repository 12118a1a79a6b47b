/*
 * Shows a text on a plate and fades both together, the plate at half the text's opacity. DoFade
 * and SetFade first stop the running fade, then activate the label. They do so even for a target
 * of 0, so switching it off takes a SetActive(false) afterwards.
 */
namespace Pelko.RewardsSystem;

/// <summary>The label that says how many of a reward there are.</summary>
public sealed class CounterController
{
    private const float PlateOpacity = 0.5f;

    public Transform counterTransform = null!;
    public Image imgCounter = null!;
    public Text txtCounter = null!;

    private Sequence? animation;

    public Transform Transform => counterTransform;
    public bool IsActive => counterTransform.SceneObject.ActiveSelf;

    public void SetActive(bool value) => counterTransform.SceneObject.SetActive(value);

    public void SetText(string value) => txtCounter.Value = value;

    public void DoFade(float endValue, float duration)
    {
        StopFade();
        SetActive(true);
        animation = Tween.Sequence().Append(imgCounter.TweenFade(endValue * PlateOpacity, duration)).Join(txtCounter.TweenFade(endValue, duration));
    }

    public void SetFade(float value)
    {
        StopFade();
        SetActive(true);
        imgCounter.SetAlpha(value * PlateOpacity);
        txtCounter.SetAlpha(value);
    }

    /// <summary>
    /// Leaves the opacity where the fade had got to; it does not jump to the end.
    /// </summary>
    public void StopFade() => animation?.Kill();
}
