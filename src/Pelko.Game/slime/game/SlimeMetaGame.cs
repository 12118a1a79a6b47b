/*
 * Ties the slime game's states, panels and scene objects into one session. The constructor turns
 * events of the selection, creation and play states into transitions of one StateMachine and
 * leaves the slime and the bowl hidden. Initialize then makes the panels, registers the tickables,
 * shows the slime and enters the collection. A finished creation, successful or not, and the end
 * of free play both lead back there through GoToCollection. Dispose leaves the active state first
 * and then takes down what Initialize set up. The nested Installer binds this class, its states
 * and the bowl.
 */
using Logic;
using Pelko.UpdateSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;
using Velmoor.PanelSystem;
using Velmoor.SlimeSimulation.InputSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;

/// <summary>Moves between the collection, the creation, a re-creation and free play, and spends the ingredients of a finished slime.</summary>
public sealed class SlimeMetaGame
{
    public static class Installer
    {
        public sealed class Settings
        {
            public sealed class BowlSettings
            {
                public SceneObject template = null!;
                public BowlFacade.Settings bowlFacade = new();
            }

            public SlimeCreationState.Installer.Settings createSlimeState = new();
            public BowlSettings bowl = new();
        }

        public static void Install(Container container, Settings settings, Transform group)
        {
            container.Bind<SlimeMetaGame>();
            container.Bind<StateMachine.Factory>();
            container.Bind<SlimeSelectionState>();
            SlimeCreationState.Installer.Install(container, settings.createSlimeState);
            container.Bind<SlimeRecreationState>();
            container.Bind<PlaySlimeState>();
            container.Bind<SlimeInteractionController>();
            // The bowl is made by hand because its facade needs the Transform of a fresh copy of
            // the template, placed under the given group, together with its own settings.
            container.Bind<BowlFacade>().From(owner =>
                owner.Create<BowlFacade>(owner.Instantiate(settings.bowl.template, group).Transform, settings.bowl.bowlFacade));
        }
    }

    private readonly SlimeFacade slime;
    private readonly BowlFacade bowl;
    private readonly SlimeSelectionState selection;
    private readonly UpdateManager updater;
    private readonly PanelManager panelManager;
    private readonly ISlimeIngredientsManager<SlimeIngredientInfo> stock;
    private readonly List<ITickable> tickables;

    public SlimeMetaGame(
        SlimeFacade slime, BowlFacade bowl, StateMachine.Factory machines,
        SlimeSelectionState selection, SlimeCreationState creation, SlimeRecreationState recreation, PlaySlimeState play,
        UpdateManager updater, PanelManager panelManager, IMultiTouchService touches, CreationInput input, ProgressEvaluator evaluator,
        ISlimeIngredientsManager<SlimeIngredientInfo> stock)
    {
        (this.slime, this.bowl, this.selection) = (slime, bowl, selection);
        (this.updater, this.panelManager, this.stock) = (updater, panelManager, stock);
        // Initialize adds these to the updater in this order, and Dispose removes the same list,
        // so a new tickable only has to be entered here.
        tickables = [panelManager, touches, input, evaluator];
        StateMachine = machines.Of(selection, creation, recreation, play);

        selection.OnNewSlimeCreateSelected += () => StateMachine.TryEnter<SlimeCreationState>();
        // Free play is entered without the chosen record, while a re-creation receives it as the
        // argument of its state.
        selection.OnDataSelected += _ => StateMachine.TryEnter<PlaySlimeState>();
        selection.OnRecreate += record => StateMachine.TryEnter<SlimeRecreationState, SlimeSaveData>(record);
        creation.OnFinishStatus += OnCreationFinished;
        play.OnFinish += GoToCollection;
        this.Log("on board");
        // Nothing of the game is to be seen between construction and Initialize.
        HideGraphics();
    }

    public StateMachine StateMachine { get; }

    public void Initialize()
    {
        this.Log("Initialize");
        // Comes before a state is entered, because the manager finds only the panels that its own
        // Initialize has made.
        panelManager.Initialize();
        tickables.ForEach(updater.AddTickable);

        // Shown last, the mesh is ticked after the touches and so sees this frame's movement.
        slime.Show();
        GoToCollection();
    }

    public void Dispose()
    {
        this.Log("Dispose");

        // First, because a state may still show the slime, the bowl or decorations on its way out.
        StateMachine.ExitActiveState();
        slime.SetCraftTableEnvironmentVisible(true);
        // The panel manager is among these, so it stops ticking before its panels are destroyed.
        tickables.ForEach(updater.RemoveTickable);
        panelManager.Deinitialize();
        slime.DeInitialize();
        HideGraphics();
        this.Log("~SlimeMetaGame()");
    }

    /// <summary>
    /// The reload follows the transition and runs whatever TryEnter returns.
    /// </summary>
    private void GoToCollection()
    {
        StateMachine.TryEnter<SlimeSelectionState>();
        selection.ReloadSelectedSlime();
    }

    private void OnCreationFinished(FinishStatus status)
    {
        if (status == FinishStatus.Success)
        {
            // Read before GoToCollection, whose reload may change the slime. A part that was not
            // chosen is null and OfType drops it: a basis, no colour and two decorations make
            // three ingredients to consume. With another status the stock stays untouched.
            SlimeIngredientInfo?[] used = [slime.GetBasicsInfo(), slime.GetColorInfo(), .. slime.GetDecorationInfos()];
            stock.ConsumeIngredients(used.OfType<SlimeIngredientInfo>());
        }

        GoToCollection();
    }

    /// <summary>
    /// Shared by the constructor and Dispose, so a session starts and ends with the same empty
    /// scene.
    /// </summary>
    private void HideGraphics()
    {
        slime.Hide();
        slime.RemoveDecorations();
        bowl.SetActive(false);
    }
}
