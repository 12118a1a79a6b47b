namespace Pelko.Baby;

// The weight of the layer that shows the baby's emotion. It gives way to clips that bring their own face.
public sealed partial class BabyController
{
    private float? previousFaceWeight;
    private Tween? animationFaceWeightChange;
    private bool isFaceHeldOff;

    public float FaceWeight
    {
        get => AnimationController.FaceWeight;
        set => AnimationController.FaceWeight = value;
    }

    /// <summary>At once, and without touching the weight that waits to be restored.</summary>
    public void SetFaceOverrideEnabled(bool value)
    {
        animationFaceWeightChange?.Kill();
        FaceWeight = value ? settings.FaceWeight : 0f;
    }

    /// <summary>The face stays off, whatever clips end meanwhile, until <see cref="RestoreFaceWeight"/> or a reset.</summary>
    public void TurnOffFaceWeight(bool instantly)
    {
        isFaceHeldOff = true;
        FadeFaceOut(instantly);
    }

    public void RestoreFaceWeight(bool instantly)
    {
        isFaceHeldOff = false;
        FadeFaceBack(instantly);
    }

    private void FadeFaceOut(bool instantly)
    {
        animationFaceWeightChange?.Kill(complete: true);
        previousFaceWeight ??= FaceWeight;
        FadeFace(0f, instantly);
    }

    private void FadeFaceBack(bool instantly)
    {
        animationFaceWeightChange?.Kill(complete: true);
        if (previousFaceWeight is { } weight)
            FadeFace(weight, instantly);
        previousFaceWeight = null;
    }

    private void FadeFace(float target, bool instantly)
    {
        if (instantly)
            FaceWeight = target;
        else
            animationFaceWeightChange = Tween.To(() => FaceWeight, weight => FaceWeight = weight, target, settings.FaceWeightChangeDuration);
    }
}
