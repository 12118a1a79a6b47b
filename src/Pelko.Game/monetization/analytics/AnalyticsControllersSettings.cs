/*
 * Holds the settings of each event controller and lists them through reflection, so that
 * AnalyticsManagerInstaller can bind the controllers without naming them. Adding a public field
 * here is what registers a controller. The field's type must be nested in that controller, because
 * the installer finds the class through DeclaringType.
 */
using Module.ABTest;
using Module.General.TutorialSystem;

namespace Pelko.Analytics;

/// <summary>The list of event controllers: for each field, the installer binds the class that its record is nested in, in this order.</summary>
public sealed class AnalyticsControllersSettings
{
    public BabyActivitiesAnalyticsController.Settings BabyActivitiesSettings = new();
    public NeedsAnalyticsController.Settings NeedsSettings = new();
    public TutorialAnalyticsController.Settings TutorialSettings = new();
    public GeneralAnalyticsController.Settings GeneralSettings = new();
    public PurchaseAnalyticsController.Settings PurchaseSettings = new();
    public MallAnalyticsController.Settings MallSettings = new();
    public MiniGamesAnalyticsController.Settings MiniGamesSettings = new();
    public SlimeAnalyticsController.Settings SlimeSettings = new();
    public ABTestAnalyticsController.Settings ABTestSettings = new();
    public DeveloperAnalyticsController.Settings DeveloperSettings = new();
    public PerformanceAnalyticsController.Settings PerformanceSettings = new();
    public RateGameAnalyticsController.Settings RateGameSettings = new();
    public BabyActivitiesFlatAnalyticsController.Settings BabyActivitiesSettingsFlat = new();
    public NeedsFlatAnalyticsController.Settings NeedsSettingsFlat = new();
    public TutorialFlatAnalyticsController.Settings TutorialSettingsFlat = new();
    public GeneralFlatAnalyticsController.Settings GeneralSettingsFlat = new();
    public PurchaseFlatAnalyticsController.Settings PurchaseSettingsFlat = new();
    public MallFlatAnalyticsController.Settings MallSettingsFlat = new();
    public MiniGamesFlatAnalyticsController.Settings MiniGamesSettingsFlat = new();
    public SlimeFlatAnalyticsController.Settings SlimeSettingsFlat = new();
    public AttributionAnalyticsController.Settings AttributionAnalyticsControllerSettings = new();

    /// <summary>
    /// GetFields promises no order, so the fields are sorted by metadata token, which follows their
    /// declaration. BabyActivitiesSettings therefore comes first and
    /// AttributionAnalyticsControllerSettings last. Private fields and properties, this one
    /// included, are not listed, and a field set to null would break the installer, which calls
    /// GetType on each item.
    /// </summary>
    public IEnumerable<object> All =>
        GetType().GetFields().OrderBy(member => member.MetadataToken).Select(member => member.GetValue(this)!);
}
