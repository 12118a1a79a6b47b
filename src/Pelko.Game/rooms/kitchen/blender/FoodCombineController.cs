using Pelko.AdsSystem;
using Pelko.Analytics;
using Pelko.EffectsSystem;
using Pelko.PreferenceSystem;
using Pelko.Schedule;
using Pelko.SoundSystem;
using Pelko.UI;

namespace Pelko.Kitchen;

/// <summary>The blender, which makes a bottle of two ingredients and wears out. This file holds the bowl and the blend.</summary>
public sealed partial class FoodCombineController(
    FoodCombineController.Settings settings, FoodManager foodManager, IPreferenceManager preferenceManager, IScheduler scheduler,
    SoundManager soundManager, EffectsManager effectsManager, WindowManager windowManager, IAdsManager adsManager,
    GeneralAnalyticsController analytics, GeneralFlatAnalyticsController flatAnalytics, SignalBus signalBus) : IInitializable, ITickable
{
    /// <summary>The curves run over the progress of a blend, from 0 to 1.</summary>
    public sealed class Settings
    {
        public int maxUseToCrash = 3;
        public int secondToRepair = 120;
        public int mixtureIngredientsCount = 2;
        public float blendSpeed = 10f;
        public float TimeToExitAfterExplosion = 2f;
        public Curve ScaleFoodCurve = Curve.Linear(1f, 0f);

        /// <summary>A factor on <see cref="blendSpeed"/>.</summary>
        public Curve BlendingCurve = Curve.Constant(1f);

        /// <summary>How far the two juices have become one.</summary>
        public Curve RotationSpeedCurve = Curve.Linear();
    }

    private record struct BlendAnimation(bool IsPlay, float Offset, double StartTime, float TotalTime);

    private readonly List<string> ingredients = [];
    private FoodCombineView? view;
    private BlendAnimation blend;

    /// <summary>With the number of ingredients in the bowl.</summary>
    public event Action<int>? OnItemAdded;

    /// <summary>A blend is over; for the one that breaks the blender, a moment after the explosion.</summary>
    public event Action? OnComplete;

    public int ContainsCount => ingredients.Count;
    public int MixtureIngredientsCount => settings.mixtureIngredientsCount;
    public bool IsBlending => blend.IsPlay;
    public bool CanTakeIngredient => ContainsCount < MixtureIngredientsCount && !IsCrash;

    /// <summary>The kitchen screen clears it when it has shown the new bottle.</summary>
    public FoodStorage.Bottle? LastBlendedMixture { get; set; }

    public void SetCombine(FoodCombineView newView)
    {
        view?.AnimationEventCatcher.OnAnimationEventCalled -= OnAnimationEvent;
        view = newView;
        view.AnimationEventCatcher.OnAnimationEventCalled += OnAnimationEvent;
        Initialize();
    }

    public void OpenCap()
    {
        if (IsCrash)
            return;

        soundManager.PlayOneShot(SoundId.open_blender);
        view?.OpenCap();
    }

    public void CloseCup()
    {
        if (IsCrash)
            return;

        soundManager.PlayOneShot(SoundId.closing_blender);
        view?.CloseCup();
    }

    /// <summary>The unit is only reserved until it is blended.</summary>
    public bool TryAddIngredient(string id)
    {
        if (!CanTakeIngredient)
            return false;

        soundManager.PlayOneShot(SoundId.dropinblender);
        ingredients.Add(id);
        foodManager.ReserveFood(id, 1);
        OnItemAdded?.Invoke(ContainsCount);
        return true;
    }

    /// <summary>The bottle is in stock at once; the rest is show.</summary>
    public bool TryBlend()
    {
        if (IsBlending || ContainsCount < MixtureIngredientsCount || ingredients is not [var first, var second, ..])
            return false;
        if (!foodManager.TryBlendIngredients(first, second, out var mixture) || !TryDebitBoth(first, second))
            return false;

        CloseCup();
        StartBlend(mixture);
        LastBlendedMixture = foodManager.AddBottle(first, second, 1);
        analytics.SendMixBottle(mixture.Type);
        flatAnalytics.SendMixBottle(mixture.Type);
        ingredients.ForEach(foodManager.ClearReserve);
        return true;
    }

    public void Tick()
    {
        if (!blend.IsPlay)
            return;

        // A view without its clip has no length of blend, which then ends at once.
        var progress = blend.TotalTime > 0f ? Mathf.Clamp01((float)(Time.Now - blend.StartTime) / blend.TotalTime) : 1f;
        blend.Offset += settings.BlendingCurve.Evaluate(progress) * settings.blendSpeed * Time.DeltaTime;
        view?.ProcessBlendAnimation(settings.ScaleFoodCurve.Evaluate(progress), blend.Offset, settings.RotationSpeedCurve.Evaluate(progress));
        if (progress == 1f)
            CompleteBlending();
    }

    /// <summary>Ends a running blend, and empties the bowl in any case.</summary>
    public void CompleteBlending()
    {
        var wasBlending = IsBlending;
        blend = default;
        ingredients.Clear();
        view?.Clear();
        if (!wasBlending)
            return;

        view?.StopBlendAnimation();
        if (LoadWear().UseTimeToCrash > 0)
            OnComplete?.Invoke();
        else
            view?.SetVFXEnabled(true); // The clip may have been cut off before its smoke.
    }

    private bool TryDebitBoth(string first, string second) =>
        foodManager.GetAmount(second) >= (first == second ? 2 : 1) && foodManager.TryDebiting(first, 1) && foodManager.TryDebiting(second, 1);

    private void StartBlend(MixtureInfo mixture)
    {
        // The wear comes first, as the blend that breaks the blender has a longer clip.
        WearOut();
        view?.SetupBlendAnimation(mixture);
        soundManager.PlayOneShot(SoundId.mixblender);
        blend = new(IsPlay: true, Offset: 0f, Time.Now, view?.BlendTime ?? 0f);
    }
}
