using General;
using Pelko.General;

namespace Pelko.Kitchen;

/// <summary>The blender on the kitchen's stage.</summary>
public sealed class FoodCombineView : InteractableObject
{
    public const string BeginBlendTrigger = "BeginBlend";
    public const string BreakBlendTrigger = "BreakBlend";
    public const string FixTrigger = "Fix";
    public const string CrashFlag = "Is Crash";
    public const string OpenFlag = "Open";
    public const string MixingClip = "mixing";
    public const string BrokenClip = "broken";

    /// <summary>The parent of what lies in the bowl.</summary>
    public Transform FoodTarget = null!;

    /// <summary>The place and scale of each ingredient in the bowl.</summary>
    public Transform[] FoodPoints = [];
    public IndexedRendererHelper bowl = null!;
    public Animator blenderAnimator = null!;
    public Transform CrashEffectPoint = null!;
    public SceneObject sparking = null!;
    public SceneObject smoke = null!;
    public bool isVfxEnabled;
    public AnimationEventCatcher AnimationEventCatcher = null!;

    private int nextSlot;

    /// <summary>In seconds; -1 when the clip is missing.</summary>
    public float BlendTime
    {
        get
        {
            blenderAnimator.Graph.TryGetAnimationLenght(blenderAnimator.GetBool(CrashFlag) ? BrokenClip : MixingClip, out var length);
            return length;
        }
    }

    public void SetVFXEnabled(bool on)
    {
        isVfxEnabled = on;
        foreach (var effect in (SceneObject[])[smoke, sparking])
        {
            effect.SetActive(on);
            effect.GetComponentsInChildren<ParticleSystem>(includeInactive: true).ForEach(on ? system => system.Play() : system => system.Stop());
        }
    }

    public void SetCrash(bool on) => blenderAnimator.SetBool(CrashFlag, on);

    public void OpenCap() => blenderAnimator.SetBool(OpenFlag, true);

    public void CloseCup() => blenderAnimator.SetBool(OpenFlag, false);

    public void FixIt() => blenderAnimator.SetTrigger(FixTrigger);

    public void StopBlendAnimation() => blenderAnimator.SetTrigger(BreakBlendTrigger);

    public void SetupBlendAnimation(MixtureInfo mixture)
    {
        blenderAnimator.SetTrigger(BeginBlendTrigger);
        var material = bowl.Material;
        material.Textures[MixtureShader.Background] = mixture.Background;
        material.Textures[MixtureShader.Overlay] = mixture.Overlay;
        material.Colors[MixtureShader.FirstColor] = mixture.FirstColor;
        material.Colors[MixtureShader.SecondColor] = mixture.SecondColor;
    }

    public void ProcessBlendAnimation(float foodScale, float offset, float rotation)
    {
        foreach (var food in FoodTarget.Children)
            food.LocalScale = new(foodScale);
        bowl.Material.Vectors[MixtureShader.NoiseOffset] = Vector4.UnitX * offset;
        bowl.Material.Floats[MixtureShader.BlendFactor] = rotation;
    }

    /// <summary>Past the last slot it gives that one again.</summary>
    public Transform GetFreeSlot() => FoodPoints[Math.Min(nextSlot++, FoodPoints.Length - 1)];

    public void PutItemInside(Transform item) => item.SetParent(FoodTarget);

    public void PutItemOnFreeSlot(Transform item)
    {
        PutItemInside(item);
        item.SetPositionAndScale(GetFreeSlot());
    }

    public void Clear()
    {
        foreach (var food in FoodTarget.Children)
            food.SceneObject.Destroy();
        nextSlot = 0;
    }

    public void CallAnimationEvent(string key) => this.Log("CallAnimationEvent: " + key);

    protected override void OnCreated()
    {
        base.OnCreated();
        SetVFXEnabled(isVfxEnabled);
    }
}
