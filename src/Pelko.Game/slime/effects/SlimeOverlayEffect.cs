/*
 * Eases alpha towards the input's value each frame, then passes it through appearCurve and
 * maxAlpha to get the sprite's opacity. Once disposing, the target becomes 0, and the base class
 * destroys the effect when alpha has nearly got there.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.VFX;

/// <summary>A picture over the bowl that fades in while the player rubs.</summary>
public sealed class SlimeOverlayEffect : Effect
{
    /// <summary>
    /// Smoothing nears 0 ever more slowly, so anything below this counts as gone.
    /// </summary>
    private const float DISPOSE_VALUE = 0.0001f;

    public SpriteRenderer sprite = null!;
    public bool fadeOutBeforeDestroy = true;
    public float smoothTime;
    public float maxAlpha = 1f;
    public Curve appearCurve = Curve.Linear();

    private CreationInput input = null!;
    private float velocity;
    private float alpha;

    protected override bool IsCanBeDisposed => !fadeOutBeforeDestroy || alpha < DISPOSE_VALUE;

    public void Construct(CreationInput input) => this.input = input;

    protected override void OnCreated()
    {
        sprite.IsTiled = true;
        UpdateColor();
    }

    protected override void Update()
    {
        // SmoothDamp can divide by the frame time, which is zero while time is stopped.
        if (Time.DeltaTime > 0f)
            alpha = Mathf.SmoothDamp(alpha, IsDisposing ? 0f : input.Value, ref velocity, smoothTime);
        UpdateColor();
    }

    private void UpdateColor() => sprite.Color = sprite.Color.WithAlpha(appearCurve.Evaluate(alpha) * maxAlpha);
}
