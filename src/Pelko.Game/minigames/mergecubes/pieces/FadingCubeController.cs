using System.Collections;

namespace Holvex;

/// <summary>The ghost that swells out of a merged cube and fades.</summary>
public sealed class FadingCubeController : Component
{
    private const float FadeSeconds = 0.25f;
    private const float EndScale = 3f;

    public MeshRenderer meshRenderer = null!;

    private Color startColor;

    public void StartFade()
    {
        (Transform.LocalPosition, Transform.LocalEulerAngles) = (Vector3.Zero, Vector3.Zero);
        StartRoutine(CRFading());
    }

    protected override void OnCreated() => startColor = meshRenderer.Material.Color;

    // Also when its cube is merged away in the middle of the fade.
    protected override void OnDisabled()
    {
        meshRenderer.Material.Color = startColor;
        SceneObject.SetActive(false);
    }

    private IEnumerator CRFading()
    {
        yield return Gradually.Over(FadeSeconds, share =>
        {
            Transform.LocalScale = new(Mathf.Lerp(1f, EndScale, share));
            meshRenderer.Material.Color = startColor.WithAlpha(startColor.A * (1f - share));
        });

        Transform.SetParent(null);
        SceneObject.SetActive(false);
    }
}
