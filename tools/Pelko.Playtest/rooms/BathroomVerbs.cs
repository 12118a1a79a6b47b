using Pelko.Bathroom;
using Pelko.StageSystem;

namespace Pelko.Playtest;

public static class BathroomVerbs
{
    extension(GameDriver game)
    {
        public BathroomView Bathroom => game.Stage<BathroomView>();

        public BubblesController Foam => game.Get<BubblesController>();

        public GameDriver WithSoap(string id, int amount = 1)
        {
            game.Get<SoapManager>().Add(id, amount);
            return game;
        }

        public GameDriver WithDiaper(string id, int amount = 1)
        {
            game.Get<DiaperManager>().Add(id, amount);
            return game;
        }

        /// <summary>Takes the soap to the baby's face; the finger stays down.</summary>
        public void PickUpSoap(SoapHolder soap)
        {
            game.Press(soap);
            game.MoveTo(game.ScreenPointOf(game.Bathroom.BabyArea));
        }

        /// <summary>Zigzags whatever is held down the baby in the bath, and ends over its head, clear of the water.</summary>
        public void RubBaby(float strokeTime = 0.2f)
        {
            var middle = game.ScreenPointOf(game.Bathroom.BabyArea);
            for (var stroke = 0; stroke < 10; stroke++)
                game.MoveTo(middle + new Vector2(stroke % 2 == 0 ? -190f : 190f, -220f + 50f * stroke), strokeTime);
        }

        /// <summary>Taps the soap, and waits for the foam and the shower.</summary>
        public void FillBath(SoapHolder soap)
        {
            game.Tap(soap);
            game.WaitUntil(() => !game.Foam.IsBubblesFillingAnimationPlaying && game.Bathroom.Shower.showerRenderer.ActiveSelf);
        }

        /// <summary>Swings the shower across the bath and back. It must be in hand.</summary>
        public void SweepShower(float seconds = 1f)
        {
            var home = game.ScreenPointOf(game.Bathroom.Shower);
            game.MoveTo(home with { X = Screen.Width - home.X }, seconds);
            game.MoveTo(home, seconds);
        }

        public void RinseBaby()
        {
            game.Press(game.Bathroom.Shower);
            for (var sweep = 0; sweep < 10 && game.Foam.BubblesCount > 0; sweep++)
                game.SweepShower();
            game.Release();
        }

        public void PullDiaperOff()
        {
            game.DragBy(game.Bathroom.DiaperTable.DiaperOnTableArea, new(0f, -0.28f * Screen.Height));
            game.WaitUntil(() => !game.Get<SwaddleController>().IsBabyInDiaper, 1f);
        }

        public void PowderBaby() => game.Drag(game.Bathroom.PowderHolder, game.Baby.View);

        public void PutOnDiaper(DiaperHolder diaper)
        {
            game.Drag(diaper, game.Bathroom.DiaperTable.DiaperOnTableArea);
            game.WaitUntil(() => game.Get<SwaddleController>().IsBabyInDiaper, 1f);
        }
    }
}
