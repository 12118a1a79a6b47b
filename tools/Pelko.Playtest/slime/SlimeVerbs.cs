/*
 * Drives the slime game from saved collection to finished slime. Ingredients are chosen by paging
 * a tray, and each step is rubbed until the creation's active state changes. Stirring works out
 * the pointer's place from a frame number, and the kneading verbs call it from inside a wait
 * condition. They leave the pointer down, whereas RubSlimeStep releases it. Objects of the slime
 * game come from its factory's container, so they can be reached only while that exists.
 */
using Pelko.PreferenceSystem;
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Pelko.Playtest;

public static class SlimeVerbs
{
    extension(GameDriver game)
    {
        public ISlimeIngredientsManager<SlimeIngredientInfo> SlimeStock => game.Get<ISlimeIngredientsManager<SlimeIngredientInfo>>();

        public SlimeFacade Slime => game.InSlimeGame<SlimeFacade>();

        // Read through a new saver on every access, so a slime added a moment ago is counted.
        public List<SlimeSaveData> SavedSlimes => new SlimeSaver(game.Get<IPreferenceManager>()).GetAllSlimes();

        /// <summary>The creation's active step; null outside a creation.</summary>
        public ExitableState? SlimeStep => game.InSlimeGame<SlimeCreationState>().StateMachine.ActiveState;

        /// <summary>An object of the running slime game.</summary>
        public T InSlimeGame<T>() => game.Get<SlimeFactory>().Container!.Resolve<T>();

        // Inactive panels are searched too, so finding one does not mean that it is open. Exactly
        // one must exist.
        public T SlimePanel<T>()
            where T : Panel => game.Get<RootCanvas>().GetComponentsInChildren<T>(includeInactive: true).Single();

        public SlimeIngredientInfo SlimeIngredient(string id) => game.SlimeStock.GetIngredientsCollection<SlimeIngredientInfo>().Single(info => info.Id == id);

        /// <summary>Before the craft table is opened: adds a slime to the collection.</summary>
        public GameDriver WithSavedSlime(BasisType basis, string color, params string[] decorations)
        {
            var paint = Assets.Load<ColorStaticData>($"slime/colors/{color}").Color;
            // The count before adding serves as the id: the first slime gets "0", the second "1".
            var record = new SlimeSaveData { Id = $"{game.SavedSlimes.Count}", Basis = basis, Color = new(paint), Decorations = decorations };
            new SlimeSaver(game.Get<IPreferenceManager>()).AddSlimeSave(record);
            return game;
        }

        /// <summary>In the collection: pages on to the empty slot and taps its plus.</summary>
        public GameDriver StartSlime()
        {
            var collection = game.SlimePanel<SlimeSelectionPanel>();
            // Pages are counted from zero, so with two slimes the empty slot is page 2 and the
            // loop stops there.
            while (collection.Current < collection.CreatedSlimesCount)
                game.Tap(collection.BtnNext);
            game.Tap(collection.CreateNewSlimeButton);
            return game;
        }

        /// <summary>Pages through the open tray to the ingredient, and taps it.</summary>
        public GameDriver ChooseSlimeIngredient(string id)
        {
            game.Step();
            // The kind of ingredient decides which panel's tray is searched; whatever is neither
            // base nor colour is cast to a decoration.
            var (tray, button) = game.SlimeIngredient(id) switch
            {
                SlimeBasisInfo info => ButtonIn(game.SlimePanel<SlimeBasisSelectionPanel>(), info.BasisStaticData),
                SlimeColorInfo info => ButtonIn(game.SlimePanel<SlimeColorSelectionPanel>(), info.ColorStaticData),
                var info => ButtonIn(game.SlimePanel<SlimeDecorSelectionPanel>(), ((SlimeDecorationInfo)info).DecorationStaticData),
            };
            // The sibling index divided by the page size gives the button's page. With three to a
            // page, index 7 is on page 2; seen from page 0 that is 2 ahead, so next is tapped
            // twice. A negative result pages back.
            while (button.Transform.SiblingIndex / tray.PageSize - tray.PageIndex is not 0 and var pagesAhead)
            {
                game.Tap(pagesAhead > 0 ? tray.nextPageButton! : tray.previousPageButton!);
                // The page index is read again only after the scrolling has ended.
                game.WaitUntil(() => !tray.IsAnimating);
            }

            game.Tap(button);
            return game;
        }

        /// <summary>Sends the pressed pointer to its place, in that frame, on a circle over the slime.</summary>
        public void StirSlime(int frame)
        {
            const float Radius = 170f, RadiansAFrame = 0.07f;
            // At 0.07 radians a frame a full circle of 170 pixels' radius takes about 90 frames,
            // and frame 0 lies to the right of the slime.
            var (sin, cos) = MathF.SinCos(frame * RadiansAFrame);
            Input.SendPointer(game.Slime.Camera.WorldToScreenPoint(game.Slime.Position).XY + new Vector2(cos, sin) * Radius, isHeld: true);
        }

        /// <summary>Leaves the pointer pressed.</summary>
        public void KneadSlimeUntil(Func<bool> isDone)
        {
            var frame = 0;
            // The condition doubles as the per-frame action: every check first moves the pointer,
            // then asks whether to stop.
            game.WaitUntil(() =>
            {
                game.StirSlime(frame++);
                return isDone();
            }, timeout: 30f);
        }

        public void KneadSlime(float seconds)
        {
            // Unscaled time keeps the duration independent of the game's time scale. The wait's
            // 30-second limit still applies.
            var end = Time.UnscaledNow + seconds;
            game.KneadSlimeUntil(() => Time.UnscaledNow >= end);
        }

        /// <summary>Rubs until the creation has moved on, and closes an ad that comes with the next step.</summary>
        public GameDriver RubSlimeStep()
        {
            // The state is remembered before rubbing, since any different one, null included,
            // means that the step is over.
            var step = game.SlimeStep;
            game.KneadSlimeUntil(() => game.SlimeStep != step);
            game.Release();
            if (game.AdCard is not null)
                game.WatchAd();
            return game;
        }

        /// <summary>From the choice of the base to the saved slime.</summary>
        public GameDriver MakeSlime(params string[] ingredients)
        {
            // The ids must come in the order of the steps, because each is looked for in the tray
            // of its own kind.
            foreach (var id in ingredients)
                game.ChooseSlimeIngredient(id).RubSlimeStep();
            // With fewer decorations than the creation offers, its choice is still open here and
            // must be skipped before the final rubbing.
            if (game.SlimeStep is SlimeDecorSelectionState)
                game.Tap(game.SlimePanel<SlimeDecorSelectionPanel>().skipButton);
            return game.RubSlimeStep();
        }

        public void UndoSlimeStep() => game.Tap(game.SlimePanel<SlimeCreationPanel>().GoBackButton);

        public void CancelSlime()
        {
            game.Tap(game.SlimePanel<SlimeCreationPanel>().GoToStartScreenButton);
            // Gives the cancel panel time to come up before its exit button is tapped.
            game.Wait(0.35f);
            game.Tap(game.SlimePanel<SlimeCancelPanel>().exitButton);
        }

        /// <summary>In the collection: taps the slime on show.</summary>
        public GameDriver PlayWithSlime()
        {
            game.Tap(game.SlimePanel<SlimeSelectionPanel>().slimeArea);
            return game;
        }
    }

    /// <summary>
    /// Finds the button by its static data, so data without a spawned button throws. The tray is
    /// returned too, since the caller has to page it.
    /// </summary>
    private static (ContentScroller Tray, Button Button) ButtonIn<TData, TInfo>(DataSelectionPanel<TData, TInfo> panel, TData data)
        where TData : notnull
        where TInfo : class => (panel.GetComponentInChildren<ContentScroller>()!, panel.spawnedButtons[data].button);
}
