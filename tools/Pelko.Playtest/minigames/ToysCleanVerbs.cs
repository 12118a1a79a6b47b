using MiniGamesSystem.Games.ToysClean;

namespace Pelko.Playtest;

public static class ToysCleanVerbs
{
    extension(GameDriver game)
    {
        public ToysCleanController ToysBoard => SceneManager.FindAll<ToysCleanController>().Single();

        public ToyView TwinOf(ToyView toy) => game.ToysBoard.GeneratedToys.Single(other => other != toy && other.SourceTemplate == toy.SourceTemplate);

        /// <summary>Carries the toy over the box's free place and lets go. Toys that lie on top of it are moved aside first.</summary>
        public void DropInBox(ToyView toy)
        {
            var box = game.ToysBoard.ToyBox;
            game.PickUp(toy);
            game.MoveTo(box.PlacedToy is null ? box.PlacePoint1 : box.PlacePoint2, 0.25f);
            game.Release();
        }

        /// <summary>Puts the twin of the toy in the box, or else the uppermost pair, into the box and waits for the merge.</summary>
        public void MergePair()
        {
            var (board, pairs) = (game.ToysBoard, game.ToysBoard.PairsRemain);
            if (board.ToyBox.PlacedToy is null)
                game.DropInBox(board.GeneratedToys.MaxBy(toy => toy.Transform.Position.Y + game.TwinOf(toy).Transform.Position.Y)!);

            game.WaitUntil(() => board.ToyBox.PlacedToy is not null);
            game.DropInBox(game.TwinOf(board.ToyBox.PlacedToy!));
            game.WaitUntil(() => board.PairsRemain < pairs);
        }

        /// <summary>Plays the running level by dragging, until it is won.</summary>
        public GameDriver WinToysLevel()
        {
            var level = game.LevelledGame.CurrentLevel;
            while (game.ToysBoard.PairsRemain > 0)
                game.MergePair();

            game.WaitUntil(() => game.LevelledGame.CurrentLevel > level);
            return game;
        }

        private void PickUp(ToyView toy)
        {
            const int MostTries = 12;
            for (var tries = 0; tries < MostTries; tries++)
            {
                // A merge may have brought up an ad, which ends by itself.
                game.WaitUntil(() => game.CanTouch(toy));
                game.Press(toy);
                if (toy.NowDragging)
                    return;

                game.MoveTo(new Vector2(toy.Transform.Position.X > 0f ? 250f : 830f, 1150f + 60f * (tries % 5)));
                game.Release();
                game.Wait(0.5f);
            }

            throw new PlaytestException($"{toy} cannot be picked up.");
        }
    }
}
