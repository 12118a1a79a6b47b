/*
 * Registers the baby's settings, controllers and signals in the dependency container. The public
 * fields hold one settings object per controller, and OnLoaded completes the emotion settings once
 * the data is in. InstallBindings then hands those objects over through BindSettings, binds the
 * controllers that take them as constructor arguments, and declares the signals last. A new
 * controller with settings needs a field here, a line in BindSettings and a binding of its own.
 */
using BabySystem;
using BabySystem.Baby.Customization;
using BabySystem.Baby.Customization.Signals;
using Pelko.Baby.Drag;
using Pelko.Baby.Leveling;
using Pelko.NeedsSystem;
using Pelko.Signals.Baby;

namespace Pelko.Baby;

public sealed class BabyInstaller : DataAssetInstaller
{
    /// <summary>
    /// Each settings field starts as a new object, so a section that the data leaves out still
    /// gives BindSettings an instance to bind instead of null.
    /// </summary>
    public BabyController.Settings babySettings = new();
    public DressController.Settings DressControllerSettings = new();
    public CustomizationManager.Settings CustomizationManagerSettings = new();
    public BabyBlinkController.Settings BabyBlinkControllerSettings = new();
    public BabyAnimationsPoolController.Settings BabyAnimationsPoolControllerSettings = new();
    public BabyIkController.Settings BabyIkControllerSettings = new();
    public BabyBacklightController.Settings BabyBacklightControllerSettings = new();
    public BabyEmotionController.Settings BabyEmotionControllerSettings = new();
    public BabyEffectsController.Settings BabyEffectsControllerSettings = new();
    public BabyDragSettings babyDragSettings = new();
    public BabyAnimationsSettings babyAnimationsSettings = new();
    public BabyAnimationsManager.Settings babyAnimationsManagerSettings = new();
    public BabyLaughController.Settings babyLaughControllerSettings = new();
    public BabyLevelController.Settings babyLevelControllerSettings = new();

    /// <summary>The maps of idle clips are derived from the database, so the content need not repeat it.</summary>
    public override void OnLoaded()
    {
        // Derivation runs only with a database set and both maps empty. One entry in either map
        // counts as authored content: with 2 entries in StatesPreview and 0 in ScreensPreview the
        // pattern fails and both stay as they are.
        if (BabyEmotionControllerSettings is { database: not null, StatesPreview.Count: 0, ScreensPreview.Count: 0 })
            BabyEmotionControllerSettings.PreviewNeedStatesAnimations();
    }

    public override void InstallBindings(Container container)
    {
        BindSettings(container);
        container.BindWithInterfaces<BabyController>().NonLazy();
        container.BindWithInterfaces<CustomizationManager>().NonLazy();
        container.BindWithInterfaces<DressController>().NonLazy();
        container.BindWithInterfaces<BabyAnimationController>().NonLazy();
        container.BindWithInterfaces<BabyBlinkController>().NonLazy();
        container.BindWithInterfaces<BabyAnimationsPoolController>().NonLazy();
        container.BindWithInterfaces<BabyIkController>().NonLazy();
        container.BindWithInterfaces<BabyInteractionController>().NonLazy();
        container.BindWithInterfaces<BabyEffectsController>().NonLazy();
        container.BindWithInterfaces<BabyDragController>().NonLazy();
        container.BindWithInterfaces<BabyAnimationsManager>().NonLazy();
        // Bound under its own type only, unlike its neighbours, so a lookup by interface does not
        // reach it.
        container.Bind<BabyBacklightController>().NonLazy();
        container.BindWithInterfaces<BabySoundController>().NonLazy();
        container.BindWithInterfaces<BabyLaughController>().NonLazy();
        container.BindWithInterfaces<BabyLevelController>().NonLazy();
        container.BindWithInterfaces<BabyStateChecker>().NonLazy();
        container.BindWithInterfaces<BabyFallAndReturnAndReturnBehaviorProvider>().NonLazy();
        // Not marked NonLazy, so the installer itself does not ask for an instance.
        container.Bind<BabyFallAndReturnBehaviorProviderFactory>();
        SignalsWardrobe.DeclareSignals(container);
        SignalsBaby.DeclareSignals(container);
    }

    private void BindSettings(Container container)
    {
        // These values act as defaults: a settings object of the same type that is already in the
        // container is kept, and the one from this asset is then ignored.
        container.BindInstanceIfMissing(babySettings);
        container.BindInstanceIfMissing(DressControllerSettings);
        container.BindInstanceIfMissing(CustomizationManagerSettings);
        container.BindInstanceIfMissing(BabyBlinkControllerSettings);
        container.BindInstanceIfMissing(BabyAnimationsPoolControllerSettings);
        container.BindInstanceIfMissing(BabyIkControllerSettings);
        container.BindInstanceIfMissing(BabyBacklightControllerSettings);
        container.BindInstanceIfMissing(BabyEmotionControllerSettings);
        container.BindInstanceIfMissing(BabyEffectsControllerSettings);
        // The drag settings are split up: the wrapper itself is not bound, so consumers must ask
        // for one of its two inner types.
        container.BindInstanceIfMissing(babyDragSettings.BabyDragControllerSettings);
        container.BindInstanceIfMissing(babyDragSettings.BabyFallBehaviorProviderSettings);
        container.BindInstanceIfMissing(babyAnimationsSettings);
        container.BindInstanceIfMissing(babyAnimationsManagerSettings);
        container.BindInstanceIfMissing(babyLaughControllerSettings);
        container.BindInstanceIfMissing(babyLevelControllerSettings);
    }
}
