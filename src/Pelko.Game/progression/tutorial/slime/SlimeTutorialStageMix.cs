/*
 * Polls the slime game's panels and moves one guiding finger to fit what is on show. Each OnUpdate
 * refills the panel list if it is empty or stale, reports success once a slime exists if the stage
 * is set to end there, and otherwise picks a position or none. While a base creation or progress
 * panel is shown, the finger stirs at the spawn position; at other times it points into an
 * ingredient tray. RefreshFinger starts, moves or stops the finger, and isFingerActive carries its
 * state between updates. AssetInject has to run before the first OnUpdate, which asks the window
 * manager.
 */
using Module.General.TutorialSystem;
using Pelko;
using Pelko.CameraSystem;
using Pelko.Tutorial;
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure.Installers;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Velmoor.Tutorial;

/// <summary>Guides every step of a slime's making: it points at an ingredient to choose, and stirs when the player has paused.</summary>
public sealed class SlimeTutorialStageMix : OverlayWithFingerStage
{
    /// <summary>Seconds from the last press to the stirring finger.</summary>
    public float fingerActiveDelay;

    public PanelType slimeBaseCreationPanelType;
    public PanelType slimeCreationProgressPanelType;

    /// <summary>Otherwise it guides until the game is closed.</summary>
    public bool shouldCompleteTutorialOnSlimeCreated;

    public bool shouldFingerOnIngredient;
    public FingerPanel.AnimationType mixAnimationType;
    public FingerPanel.AnimationType selectAnimationType;

    /// <summary>Towards the middle of the tray.</summary>
    public Vector3 arrowButtonOffset;

    private Vector3 slimeSpawnPosition;
    private CameraManager cameraManager = null!;
    private WindowManager windowManager = null!;
    private List<Panel> panels = [];
    private double lastInteractTime;
    private bool isFingerActive;

    public SlimeSelectionPanel? SlimeSelectionPanel => Find<SlimeSelectionPanel>();
    public SlimeBasisSelectionPanel? SlimeBasisSelectionPanel => Find<SlimeBasisSelectionPanel>();
    public SlimeColorSelectionPanel? SlimeColorSelectionPanel => Find<SlimeColorSelectionPanel>();
    public SlimeDecorSelectionPanel? SlimeDecorSelectionPanel => Find<SlimeDecorSelectionPanel>();
    public SlimeCreationPanel? SlimeCreationPanel => Find<SlimeCreationPanel>();
    /// <summary>
    /// Guide and GetCamera both read this, so the kind of position and the camera that goes with it
    /// change together.
    /// </summary>
    public bool IsSlimeBaseCreationPanelActive => IsShown(slimeBaseCreationPanelType) || IsShown(slimeCreationProgressPanelType);

    private bool IsBlocked =>
        windowManager.IsWindowOpened(WindowType.GoToMall) || IsShown(PanelType.SlimeCancelPanel) || IsShown(PanelType.SlimeAdsIngredientPanel);

    public void AssetInject(SlimeMetaGameInstaller.SlimeSettings slimeSettings, CameraManager cameraManager, WindowManager windowManager) =>
        (slimeSpawnPosition, this.cameraManager, this.windowManager) = (slimeSettings.SlimeSpawnPosition, cameraManager, windowManager);

    public override void Initialize(TutorialBehavior tutorialBehavior)
    {
        base.Initialize(tutorialBehavior);
        isFingerActive = false;
        // An empty list makes the next OnUpdate collect the panels afresh.
        panels.Clear();
    }

    public override StageState OnUpdate()
    {
        // The first panel speaks for the whole list: its destruction prompts a new search.
        // Inactive panels are collected as well, so one that opens later is found without
        // searching again.
        if (panels.Count == 0 || panels[0].IsDestroyed)
            panels = SceneManager.FindAll<Panel>(includeInactive: true);

        if (shouldCompleteTutorialOnSlimeCreated)
        {
            // The first slime cannot be given up half way.
            var isCreated = SlimeSelectionPanel is { CreatedSlimesCount: > 0 };
            SlimeCreationPanel?.GoToStartScreenButton.SceneObject.SetActive(isCreated);
            if (isCreated)
                return StageState.Success;
        }

        // Asking for no position takes the finger away. It returns by itself at the first update
        // after the window or panel has closed.
        if (IsBlocked)
            RefreshFinger(FingerPanel.AnimationType.None, null);
        else
            Guide();

        return StageState.Running;
    }

    /// <summary>The slime game moves the main camera alone, so the bowl is seen by another camera than the trays.</summary>
    protected override Camera GetCamera() => IsSlimeBaseCreationPanelActive ? cameraManager.CameraMain : cameraManager.CameraUI;

    private void Guide()
    {
        if (Input.WasPointerPressed)
            lastInteractTime = Time.Now;

        if (IsSlimeBaseCreationPanelActive)
        {
            // With a delay of 3 and the last press at 10, the finger appears once the time is past
            // 13. A pointer still held keeps it away however long ago the press was.
            var isIdle = !Input.IsPointerHeld && Time.Now - lastInteractTime > fingerActiveDelay;
            RefreshFinger(mixAnimationType, isIdle ? slimeSpawnPosition : null);
        }
        else
        {
            // The trays are tried in the order basis, color, decor. One that is closed or has
            // nothing usable gives null and passes the turn to the next.
            var choice = shouldFingerOnIngredient
                ? FindChoice(SlimeBasisSelectionPanel) ?? FindChoice(SlimeColorSelectionPanel) ?? FindChoice(SlimeDecorSelectionPanel)
                : null;
            RefreshFinger(selectAnimationType, choice);
        }
    }

    /// <summary>The first ingredient that can be used, or the arrow that leads to its page.</summary>
    private Vector3? FindChoice<TData, TInfo>(DataSelectionPanel<TData, TInfo>? tray)
        where TData : notnull
        where TInfo : SlimeIngredientInfo
    {
        if (tray is not { IsActiveAndEnabled: true })
            return null;

        Transform? first = null;
        foreach (var toggle in tray.spawnedButtons.Values)
        {
            // An ingredient counts as usable when some are left and it is not one to be had
            // through an ad. A decoration must also have no wasted pieces.
            var isUsable = toggle.DataInfo is { Count: > 0, isAdsIngredient: false } and not SlimeDecorationInfo { WastedDecorationsCount: > 0 };
            // The dictionary's order says nothing about the layout, so the lowest sibling index
            // decides which usable button comes first.
            if (isUsable && (first is null || toggle.Transform.SiblingIndex < first.SiblingIndex))
                first = toggle.Transform;
        }

        // Null when nothing is usable; a button on the open page gives its own position. Beyond
        // this point the button exists but is hidden, which is taken to mean that it lies on
        // another page.
        if (first is null || first.SceneObject.ActiveInHierarchy)
            return first?.Position;

        var pages = first.Parent!.Require<ContentScroller>();
        // Pages count from 0. With 4 to a page and page 2 open, the page starts at index 8, so a
        // button at index 5 leads to the previous arrow and one at 13 to the next. A missing arrow
        // makes the sum null, and so no choice. The offset is added for one arrow and subtracted
        // for the other, since they mirror each other.
        return first.SiblingIndex < pages.PageIndex * pages.PageSize
            ? pages.previousPageButton?.Transform.Position + arrowButtonOffset
            : pages.nextPageButton?.Transform.Position - arrowButtonOffset;
    }

    /// <summary>Without a position there is no finger. It is left alone while nothing changes, as a hint may be using it.</summary>
    private void RefreshFinger(FingerPanel.AnimationType animationType, Vector3? position)
    {
        if (position is not { } point)
        {
            if (isFingerActive)
                StopFingerAnimation();
        }
        else if (isFingerActive && animationType == fingerAnimationType)
        {
            // The same animation goes on playing and just moves, instead of starting over at each
            // update.
            UpdateFingerPosition(point);
        }
        else
        {
            // Stored for the comparison above, which at the next update tells a mere move from a
            // change of animation.
            fingerAnimationType = animationType;
            PlayFingerAnimationAtPosition(point);
        }

        isFingerActive = position is not null;
    }

    private bool IsShown(PanelType type)
    {
        foreach (var panel in panels)
        {
            if (panel.PanelType == type && panel.IsActiveAndEnabled)
                return true;
        }

        return false;
    }

    private T? Find<T>()
        where T : Panel => panels.Find(static panel => panel is T) as T;
}
