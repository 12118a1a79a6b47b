/*
 * Wraps the shared sequencer for steps with a single state. Pair each Start with a Stop: Start
 * keeps the callback in onEnd so that Stop can unsubscribe it, and a second Start would overwrite
 * it and leave the first one subscribed.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>Runs the single progress state of the colour, decoration or play step, with its bar and the input.</summary>
public sealed class RubbingRun(StatesSequencer sequencer, PanelManager panelManager, CreationInput input)
{
    private Action? onEnd;

    public void Start(ProgressState state, Action onCompleted)
    {
        sequencer.Init([state]);
        sequencer.OnSequenceEnd += onEnd = onCompleted;
        sequencer.Start();
        panelManager.TryShow(PanelType.SlimeCreationProgressPanel, PanelTransitionType.Instantly);
        input.IsEnabled = true;
    }

    public void Stop()
    {
        sequencer.OnSequenceEnd -= onEnd;
        panelManager.HidePanel(PanelType.SlimeCreationProgressPanel, instantly: true);
        input.IsEnabled = false;
        sequencer.Stop();
    }
}
