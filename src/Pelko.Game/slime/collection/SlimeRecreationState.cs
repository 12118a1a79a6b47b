/*
 * Wraps the creation state and follows it through OnFinishing, so that the old save is gone before
 * the creation's own finish events are heard.
 */
using Holvex;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>Runs the creation, and lets its slime replace a saved one.</summary>
public sealed class SlimeRecreationState(SlimeSaver saver, SlimeCreationState creation) : PayloadedState<SlimeSaveData>
{
    private SlimeSaveData replaced;

    public override void Enter(SlimeSaveData payload)
    {
        replaced = payload;
        creation.OnFinishing += Finish;
        creation.Enter();
    }

    public override void Exit()
    {
        // Covers leaving without a finish; after a finish the handler is already gone, and
        // removing it again does nothing.
        base.Exit();
        creation.OnFinishing -= Finish;
        creation.Exit();
    }

    protected override void FinishInner(FinishStatus status)
    {
        creation.OnFinishing -= Finish;
        // By now the creation has saved the new slime. A failed or cancelled one leaves the old
        // record in place.
        if (status == FinishStatus.Success)
            saver.RemoveSlimeSave(replaced);
    }
}
