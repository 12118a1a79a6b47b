namespace Pelko.EffectsSystem;

/// <summary>A picture that fades on its way. Earlier items of a batch are drawn over later ones.</summary>
public class FadeEffectProjectile : EffectProjectileBase
{
    public bool useSortingReordering = true;
    public Canvas? canvas;
    public Image img = null!;
    public bool useFade = true;
    public float endFadeValue;
    public Curve fadeEase = Curve.Linear();

    private Tween? fade;

    public Image Image => img;

    public override void OnBatchItemLaunch(int batchSize, int index, float flyDuration)
    {
        if (useSortingReordering)
            canvas?.SortingOrder += batchSize - index;
        if (!useFade)
            return;

        fade?.Kill();
        fade = img.TweenFade(endFadeValue, flyDuration).SetEase(fadeEase);
    }

    protected override void OnDestroyed() => fade?.Kill();
}
