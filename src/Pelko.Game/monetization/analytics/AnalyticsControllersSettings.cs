using Module.ABTest;
using Module.General.TutorialSystem;

namespace Pelko.Analytics;

/// <summary>The list of event controllers: for each field, the installer binds the class that its record is nested in, in this order.</summary>
public sealed class AnalyticsControllersSettings
{
    public TutorialAnalyticsController.Settings TutorialSettings = new();
    public PurchaseAnalyticsController.Settings PurchaseSettings = new();
    public ABTestAnalyticsController.Settings ABTestSettings = new();
    public DeveloperAnalyticsController.Settings DeveloperSettings = new();
    public PerformanceAnalyticsController.Settings PerformanceSettings = new();
    public SlimeAnalyticsController.Settings SlimeSettings = new();
    public MiniGamesAnalyticsController.Settings MiniGamesSettings = new();
    public MallAnalyticsController.Settings MallSettings = new();
    public GeneralAnalyticsController.Settings GeneralSettings = new();
    public RateGameAnalyticsController.Settings RateGameSettings = new();
    public TutorialFlatAnalyticsController.Settings TutorialSettingsFlat = new();
    public PurchaseFlatAnalyticsController.Settings PurchaseSettingsFlat = new();
    public SlimeFlatAnalyticsController.Settings SlimeSettingsFlat = new();
    public MiniGamesFlatAnalyticsController.Settings MiniGamesSettingsFlat = new();
    public MallFlatAnalyticsController.Settings MallSettingsFlat = new();
    public GeneralFlatAnalyticsController.Settings GeneralSettingsFlat = new();
    public AttributionAnalyticsController.Settings AttributionAnalyticsControllerSettings = new();
    public NeedsAnalyticsController.Settings NeedsSettings = new();
    public NeedsFlatAnalyticsController.Settings NeedsSettingsFlat = new();
    public BabyActivitiesAnalyticsController.Settings BabyActivitiesSettings = new();
    public BabyActivitiesFlatAnalyticsController.Settings BabyActivitiesFlatSettings = new();

    public IEnumerable<object> All =>
        GetType().GetFields().OrderBy(member => member.MetadataToken).Select(member => member.GetValue(this)!);
}
