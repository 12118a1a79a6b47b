using BabySystem.Baby.Customization;
using Pelko.ScreenSystem;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.Playtest;

public static class BedroomVerbs
{
    private static readonly Vector2 LeftOfBed = new(180f, 700f), RightOfBed = new(900f, 700f);

    extension(GameDriver game)
    {
        public BedroomView Bedroom => game.Stage<BedroomView>();

        public WardrobeScreenView WardrobePanel => (WardrobeScreenView)game.Get<UIManager>().CurrentScreenView!;

        public PaintingScreenView PaintingPanel => (PaintingScreenView)game.Get<UIManager>().CurrentScreenView!;

        /// <summary>From the bedroom. Afterwards the lamp can be used.</summary>
        public GameDriver PutToBed()
        {
            game.Tap(game.Bedroom.Bed);
            game.WaitUntil(() => game.CurrentScreen == ScreenType.Bed && game.Bedroom.LampArea.IsEnabled);
            return game;
        }

        public void TapLamp() => game.Tap(game.Bedroom.LampArea);

        /// <summary>Swipes from side to side, one wave for each swipe. The finger stays down.</summary>
        public void RockBed(int swipes)
        {
            game.Press((LeftOfBed + RightOfBed) / 2f);
            for (var swipe = 0; swipe < swipes; swipe++)
                game.MoveTo(swipe % 2 == 0 ? RightOfBed : LeftOfBed, 0.4f);
        }

        /// <summary>In the wardrobe: opens the item's tab and leafs on until the baby shows it.</summary>
        public void TryOn(string id)
        {
            var catalogue = game.Get<CustomizationManager>();
            if (!catalogue.TryGetClothingCategory(id, out var category))
                throw new PlaytestException($"The wardrobe has no {id}.");

            game.Tap(game.WardrobePanel.btnCategory[category].Button);
            for (var left = catalogue.Items[category].Count; left > 0 && game.Get<WardrobeController>().CurrentId != id; left--)
                game.Tap(game.WardrobePanel.btnNext);
        }

        /// <summary>Opens the picture in front for colouring.</summary>
        public GameDriver OpenPicture()
        {
            game.Tap(game.PaintingPanel.BtnSelectPaint);
            game.Wait(0.3f);
            return game;
        }

        /// <summary>
        /// From (0, 0) at the board's bottom left to (1, 1). The board is drawn on, not touched as UI, so this waits, as
        /// <see cref="EngineDriver.TouchPointOf"/> does, until touches reach the game.
        /// </summary>
        public Vector2 BoardPoint(Vector2 place)
        {
            var board = game.PaintingPanel.imgTexture.RectTransform;
            game.WaitUntilTouchesReachTheGame();
            return game.ScreenPointOf(board) + (place - new Vector2(0.5f)) * board.Size / UIManager.ResolutionRatio;
        }

        /// <summary>One fast stroke through these points of the board.</summary>
        public void Stroke(params Vector2[] places)
        {
            game.Press(game.BoardPoint(places[0]));
            foreach (var place in places[1..])
                game.MoveTo(game.BoardPoint(place), 0.1f);
            game.Release();
        }

        /// <summary>Colours the whole area round that point of the board.</summary>
        public void ColorIn(int pencil, Vector2 place)
        {
            const int Rows = 21;
            game.Tap(game.PaintingPanel.ActivePencils[pencil]);
            game.Stroke([place, .. Enumerable.Range(0, 2 * Rows).Select(i => new Vector2((i + 1) / 2 % 2 == 0 ? 0.01f : 0.99f, (i / 2 + 0.5f) / Rows))]);
        }
    }
}
