/*
 * Takes a panel through showing and hiding. Show and Hide raise the begin events and call hooks
 * for subclasses; Process, run in the manager's tick while the panel is open, then asks
 * ShowProcess or HideProcess whether the change is over and finishes it. An instant request
 * finishes within the call. From the beginning of a show to the beginning of a hide the panel
 * follows the height of the ads banner and moves offsetPanelRect with it.
 */
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

namespace Velmoor.PanelSystem;

/// <summary>A sheet of UI that is shown and hidden as a whole. A show or hide that is not instant ends in the manager's next tick.</summary>
public class Panel : UIComponent, IPanel
{
    /// <summary>Installers on the panel's own object bind what only that panel needs.</summary>
    public sealed class Factory(Container container)
    {
        public Panel Create(Panel template, Transform parent) => template.Instantiate(parent, panel =>
        {
            // With an installer on the panel its bindings go into a child container, so they do
            // not reach other panels.
            var installer = panel.GetComponent<IInstaller>();
            (installer is null ? container : container.CreateChild(installer.InstallBindings)).InjectObject(panel);
        });
    }

    public PanelType type;

    /// <summary>The part that is kept above the banner.</summary>
    public RectTransform? offsetPanelRect;

    /// <summary>No limit when 0 or less.</summary>
    public float offsetPanelOffsetMax;

    /// <summary>
    /// The resting Y of offsetPanelRect, taken once in OnCreated; banner heights are added to it.
    /// An override of OnCreated has to call the base for this.
    /// </summary>
    protected float offsetPanelOffset;

    private UIManager uiManager = null!;

    public event Action<IPanel>? OnBeginShow;

    public event Action<IPanel>? OnBeginHide;

    public event Action<IPanel>? OnEndShow;

    public event Action<IPanel>? OnEndHide;

    public PanelState State { get; private set; }

    public PanelType PanelType => type;

    public PanelType SubstitutedPanel { get; private set; }

    public PanelTransitionInfo NextPanelInfo { get; private set; }

    internal PanelManager? Manager { get; set; }

    /// <summary>
    /// Has to run before the first show, which reads the banner's height.
    /// </summary>
    public void Construct(UIManager uiManager) => this.uiManager = uiManager;

    public void Show(bool instantly)
    {
        if (State == PanelState.Shown)
            return;

        SceneObject.SetActive(true);
        // A second Show during the process does not begin again, which would add the banner
        // handler twice. If it is instant, it ends the running show at once.
        if (State != PanelState.ShowProcess)
            BeginShowing();
        if (instantly)
            EndShowing();
    }

    public void Hide(bool instantly)
    {
        if (State == PanelState.Hidden)
            return;

        // A new panel is in None, so its first Hide only deactivates it and raises no OnBeginHide.
        if (State is PanelState.Shown or PanelState.ShowProcess)
            BeginHiding();
        State = PanelState.HidingProcess;
        if (instantly)
            EndHiding();
    }

    public void ResetNext() => NextPanelInfo = PanelTransitionInfo.Empty;

    public void SetSubstitutedPanel(PanelType type) => SubstitutedPanel = type;

    /// <summary>
    /// Uses the substitute up: it becomes the next panel and is cleared, so a second call merely
    /// hides. Without a substitute an earlier request stays as it is.
    /// </summary>
    public void OpenSubstitutedPanel(PanelTransitionType transition)
    {
        if (SubstitutedPanel != PanelType.None)
            SetNext(SubstitutedPanel, transition);
        SubstitutedPanel = PanelType.None;
        Hide(instantly: false);
    }

    internal void Process()
    {
        var isDone = false;
        switch (State)
        {
            case PanelState.ShowProcess:
                ShowProcess(ref isDone);
                if (isDone)
                    EndShowing();
                break;
            case PanelState.Shown:
                UpdateProcessing();
                // Only the topmost panel answers Escape. If its handler hides it without
                // instantly, it stays on top for the rest of the tick, so the same key press does
                // not reach the panel below.
                if (Manager?.ActivateType == type && Input.WasKeyPressed(Key.Escape))
                    BackButtonHandler();
                break;
            case PanelState.HidingProcess:
                HideProcess(ref isDone);
                if (isDone)
                    EndHiding();
                break;
        }
    }

    protected void SetNext(PanelType nextPanel, PanelTransitionType transitionType) => NextPanelInfo = new(nextPanel, transitionType);

    protected override void OnCreated() => offsetPanelOffset = offsetPanelRect?.AnchoredPosition.Y ?? 0f;

    /// <summary>
    /// The manager destroys panels without hiding them, so one that is still shown lets go of the
    /// banner here.
    /// </summary>
    protected override void OnDestroyed() => uiManager?.OnAdsBannerHeightChanged -= OnBottomOffsetChanged;

    protected virtual void UpdateProcessing() { }

    protected virtual void BeginShowProcess() { }

    protected virtual void BeginHideProcess() { }

    /// <summary>
    /// This and InstantlyShow run at the end of each hide or show, gradual ones too, so an override
    /// has to set the final look.
    /// </summary>
    protected virtual void InstantlyHide() { }

    protected virtual void InstantlyShow() { }

    /// <summary>
    /// The base is done in the first tick. An override leaves the flag false for as long as its
    /// animation runs.
    /// </summary>
    protected virtual void ShowProcess(ref bool panelIsShownToEnd) => panelIsShownToEnd = true;

    protected virtual void HideProcess(ref bool panelIsHiddenToEnd) => panelIsHiddenToEnd = true;

    protected virtual void BackButtonHandler() { }

    protected virtual void OnBottomOffsetChanged(float offset)
    {
        // With a resting Y of 20, a banner of 90 and a maximum of 100 the part goes to 100; with a
        // maximum of 0 it goes to 110.
        var height = offsetPanelOffset + offset;
        offsetPanelRect?.AnchoredPosition = new(0f, offsetPanelOffsetMax > 0f ? MathF.Min(height, offsetPanelOffsetMax) : height);
    }

    private void BeginShowing()
    {
        OnBeginShow?.Invoke(this);
        BeginShowProcess();
        uiManager.OnAdsBannerHeightChanged += OnBottomOffsetChanged;
        OnBottomOffsetChanged(uiManager.AdsBannerHeight);
        // Set last, so listeners of OnBeginShow and the hooks above still read the previous state.
        State = PanelState.ShowProcess;
    }

    private void EndShowing()
    {
        InstantlyShow();
        OnEndShow?.Invoke(this);
        State = PanelState.Shown;
    }

    private void BeginHiding()
    {
        OnBeginHide?.Invoke(this);
        BeginHideProcess();
        uiManager.OnAdsBannerHeightChanged -= OnBottomOffsetChanged;
    }

    private void EndHiding()
    {
        InstantlyHide();
        // A panel that is shown again must not carry the request of its last time.
        ResetNext();
        SceneObject.SetActive(false);
        OnEndHide?.Invoke(this);
        State = PanelState.Hidden;
    }
}
