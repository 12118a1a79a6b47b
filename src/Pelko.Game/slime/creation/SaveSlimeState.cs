/*
 * Saves the slime as it stands and finishes within Enter, so the creation has already moved on
 * when TryEnter returns.
 */
using Holvex;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public sealed class SaveSlimeState(SlimeFacade slime, SlimeSaver saver) : State
{
    public override void Enter()
    {
        saver.AddSlimeSave(slime.GetSaveData());
        Finish();
    }
}
