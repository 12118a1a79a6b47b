/*
 * Shows a decoration at once; subclasses can animate it and clean up in Stop.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.DecorationsPlacer;

public class DecorationsAppearEffect
{
    public virtual void Appear(SceneObject decoration) => decoration.SetActive(true);

    public virtual void Stop() { }
}
