/*
 * Gives the stages their services and the switches for the shared finger and overlay panels.
 * AssetInject stores the services and schedules two calls: OnInjected, which fetches the tutorial
 * window and hides both panels, and later the signal that announces this tutorial. The panel
 * switches work through TutorialWindow, so they cannot be used before OnInjected has run. Stop and
 * Done both leave the panels hidden, but only Done raises OnTutorialComplete.
 */
using Module.General.TutorialSystem;
using Pelko.Baby;
using Pelko.Engine.Injection;
using Pelko.General.DevMenu;
using Pelko.HelpSystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Tutorial;

/// <summary>A tutorial of this game: it knows the services that every stage needs, and owns the finger and the spotlight while it runs.</summary>
public class GameplayTutorialBehaviour : TutorialBehavior
{
    private const float AnnouncementDelay = 3f;

    public event Action? OnTutorialComplete;

    public SignalBus Signal { get; private set; } = null!;
    public BabyController BabyController { get; private set; } = null!;
    public UIManager UIManager { get; private set; } = null!;
    public ScreenManager ScreenManager { get; private set; } = null!;
    public HelpManager HelpManager { get; private set; } = null!;
    public NeedsManager NeedsManager { get; private set; } = null!;
    public TutorialWindow TutorialWindow { get; private set; } = null!;

    public bool IsCompleted => IsTutorialCompleted;
    public bool IsTutorialIncompleted => !IsCompleted;
    /// <summary>
    /// A sequencer that does not exist yet fails the pattern, so the answer is false rather than an
    /// exception.
    /// </summary>
    public bool IsRunning => tutorialSequencer is { IsPlaying: true };

    public void AssetInject(
        SignalBus signal, BabyController baby, UIManager uiManager, ScreenManager screenManager, HelpManager helpManager, NeedsManager needsManager)
    {
        (Signal, BabyController, UIManager) = (signal, baby, uiManager);
        (ScreenManager, HelpManager, NeedsManager) = (screenManager, helpManager, needsManager);
        // Both delays ignore the time scale, so a paused game does not hold them up. The window is
        // fetched after 0 s and the announcement follows after 3 s, by which time listeners can
        // use the panels.
        Tween.Delay(AnnouncementDelay, FireInitializationSignal, unscaled: true);
        Tween.Delay(0f, OnInjected, unscaled: true);
        this.Log("OnInjected GP");
    }

    /// <summary>For the developer panel.</summary>
    public void SetCompletedState(bool value)
    {
        // Setting true goes through the whole ending, with its event and the hiding of panels.
        // Setting false only clears the flag.
        if (value)
            Done();

        IsTutorialCompleted = value;
    }

    /// <summary>
    /// Returns the new value, and does not pass through Done.
    /// </summary>
    public bool SwitchCompletedState() => IsTutorialCompleted = !IsTutorialCompleted;

    public void Completed() => SwitchCompletedState();

    public void NotCompleted() => SwitchCompletedState();

    public void SetScreenOverlayPanelEnabled(bool value) => TutorialWindow.ScreenOverlayPanel.SceneObject.SetActive(value);

    public void SetFingerPanelEnabled(bool value) => TutorialWindow.FingerPanel.SetEnabled(value);

    public void SetScreenOverlayInvisible(bool value) => TutorialWindow.ScreenOverlayPanel.SetInvisible(value);

    protected override void Stop()
    {
        base.Stop();
        HidePanels();
    }

    /// <summary>The next tutorial begins before the panels go off, so its first stage must show them through a delay.</summary>
    protected override void Done()
    {
        base.Done();
        OnTutorialComplete?.Invoke();
        HidePanels();
    }

    protected virtual void OnInjected()
    {
        // The window has to be stored first, because HidePanels reaches both panels through it.
        TutorialWindow = UIManager.CurrentTutorialWindow;
        TutorialWindow.Show();
        HidePanels();
        this.Log("OnInjected GP");
    }

    private void FireInitializationSignal() => Signal.Fire(new OnTutorialInitialized(this));

    private void HidePanels()
    {
        SetScreenOverlayPanelEnabled(false);
        SetFingerPanelEnabled(false);
    }
}
