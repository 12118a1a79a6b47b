/*
 * Draws a sequencer's progress as one bar and a row of check boxes. OnStart lays out the boxes;
 * the other two events move the progress subscription to the running state, tick the box before
 * the current index and redraw the bar. Between them, the followed state's own progress events
 * redraw the bar.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

namespace UI.Views;

/// <summary>A bar over a whole run of states, with a check box at the end of each.</summary>
public sealed class StatesSequencerProgressView : UIComponent
{
    /// <summary>Holds the bar's sliced picture, and is as long as the check boxes' parent.</summary>
    public Mask progressBar = null!;

    private readonly List<CheckBox> checkBoxes = [];
    private StatesSequencer sequencer = null!;
    private CheckBox.Pool checkMarkPool = null!;
    /// <summary>
    /// Kept so that its progress event can be unsubscribed when the sequencer moves on.
    /// </summary>
    private ProgressState? followed;

    public void Construct(StatesSequencer statesSequencer, CheckBox.Pool checkMarkPool)
    {
        (sequencer, this.checkMarkPool) = (statesSequencer, checkMarkPool);
        sequencer.OnStart += PrepareCheckBoxes;
        sequencer.OnStartNextState += FollowRunningState;
        sequencer.OnSequenceEnd += FollowRunningState;
    }

    public void PrepareCheckBoxes()
    {
        // Boxes of an earlier run go back to the pool first, since the number of states may
        // differ.
        checkBoxes.ForEach(checkMarkPool.Despawn);
        checkBoxes.Clear();
        var bar = progressBar.RectTransform.Rect;
        for (var number = 1; number <= sequencer.SubStatesCount; number++)
        {
            checkBoxes.Add(checkMarkPool.Spawn());
            // Each box stands at the end of its equal part: with 4 states and a bar 200 wide, they
            // are 50, 100, 150 and 200 from its left edge.
            checkBoxes[^1].RectTransform.AnchoredPosition = new(bar.X + bar.Width * number / sequencer.SubStatesCount, 0f);
        }
    }

    private void FollowRunningState()
    {
        followed?.OnUpdateProgress -= UpdateBar;
        followed = sequencer.ExecutedState;
        followed?.OnUpdateProgress += UpdateBar;
        // At index 0 this asks for element -1, which ElementAtOrDefault answers with null, so
        // nothing is ticked.
        checkBoxes.ElementAtOrDefault(sequencer.CurrentExecutedStateIndex - 1)?.SetStatus(true);
        UpdateBar();
    }

    /// <summary>
    /// At index 1 of 4 with progress 0.5 the share is 1.5 / 4 = 0.375. The maximum keeps an empty
    /// sequence from dividing by zero.
    /// </summary>
    private void UpdateBar() =>
        progressBar.ShowShare((sequencer.CurrentExecutedStateIndex + (followed?.Progress ?? 0f)) / Math.Max(sequencer.SubStatesCount, 1));
}
