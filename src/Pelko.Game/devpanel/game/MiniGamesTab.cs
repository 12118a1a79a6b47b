/*
 * Draws a dropdown of slime ingredients with an "Add" button, and a slider for the play progress.
 * The dropdown is made in Construct, as soon as there is an ingredients manager, and SetWidgets
 * later nests it in the "Slime" group, so Construct has to run first. Later calls of Construct
 * refresh the services and the ingredient array but keep the one dropdown.
 */
using Ostrix.DevPanel;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using static Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure.Installers.SlimeMetaGameInstaller;

/// <summary>Gives testers slime ingredients, and the pace of the reward for playing with a slime.</summary>
public sealed class MiniGamesTab : DevMenuBehaviour
{
    private ISlimeIngredientsManager<SlimeIngredientInfo>? slimeIngredientsManager;
    private SlimePlayProgressSettings slimePlayProgressSettings = null!;
    private SlimeIngredientInfo[] slimeIngredientInfos = [];
    private DropdownWidget? slimeDropdownWidget;
    /// <summary>
    /// Position in slimeIngredientInfos. It starts at 0, so "Add" gives the first ingredient until
    /// another is selected.
    /// </summary>
    private int activeIngredientIndex;

    /// <summary>Runs again at every scene load.</summary>
    public void Construct(ISlimeIngredientsManager<SlimeIngredientInfo>? slimeIngredientsManager, SlimePlayProgressSettings slimePlayProgressSettings)
    {
        this.slimeIngredientsManager = slimeIngredientsManager;
        this.slimePlayProgressSettings = slimePlayProgressSettings;
        InitializeSlimeMiniGame();
    }

    public override void SetWidgets()
    {
        // The dropdown is null when no ingredients manager was injected, and then there is nothing
        // to draw.
        if (SceneManager.ActiveScene.Name != DeveloperTab.MainSceneName || slimeDropdownWidget is null)
            return;

        DevMenu.BeginGroup("MiniGames");
        slimeDropdownWidget.OnSelected += index => activeIngredientIndex = index;
        var add = ButtonWidget.Create(DevMenu, "Add Ingredient", "Add", AddIngredient);
        GroupWidget.Create(DevMenu, "Slime").AddNestedWidget(slimeDropdownWidget, add);
        // The handler reads the field when the slider moves, so it writes to the settings injected
        // last.
        SliderWidget.Create(DevMenu, "Slime Play Progress Per Tick", 0.01f, 10f, 0.2f, value => slimePlayProgressSettings.ProgressCurrencyPerTick = value);
        DevMenu.EndGroup();
    }

    private void InitializeSlimeMiniGame()
    {
        if (slimeIngredientsManager is null)
            return;

        // Read again at each injection, before the check for the dropdown, so that AddIngredient
        // takes its ids from the current manager.
        slimeIngredientInfos = [.. slimeIngredientsManager.GetIngredientsCollection<SlimeIngredientInfo>()];
        if (slimeDropdownWidget is not null)
            return;

        DevMenu.BeginGroup("MiniGames");
        slimeDropdownWidget = DropdownWidget.Create(DevMenu, "Slime Ingredients", null, options: Array.ConvertAll(slimeIngredientInfos, info => info.Id));
        DevMenu.EndGroup();
    }

    private void AddIngredient()
    {
        // ElementAtOrDefault spares the exception that plain indexing would throw when the array
        // is empty or shorter than the selected position.
        if (slimeIngredientInfos.ElementAtOrDefault(activeIngredientIndex) is { } ingredient)
            slimeIngredientsManager?.AddIngredient(ingredient.Id, 1);
    }
}
