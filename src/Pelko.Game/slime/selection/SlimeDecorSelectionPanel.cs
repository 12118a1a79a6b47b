/*
 * Adds to the ingredient panel a way to choose no decoration: a click on skipButton raises
 * OnDecorSkip, and OnSelected is not raised.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

public sealed class SlimeDecorSelectionPanel : IngredientSelectionPanel<DecorationStaticData, SlimeDecorationInfo>
{
    public Button skipButton = null!;

    public event Action? OnDecorSkip;

    protected override void OnCreated()
    {
        base.OnCreated();
        skipButton.OnClick += () => OnDecorSkip?.Invoke();
    }
}
