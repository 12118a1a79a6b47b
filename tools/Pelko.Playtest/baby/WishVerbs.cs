using Pelko.Baby.Desires;

namespace Pelko.Playtest;

public static class WishVerbs
{
    extension(GameDriver game)
    {
        /// <summary>Has the baby ask for that at once, and for nothing else afterwards. The name is that of the wish's file.</summary>
        public GameDriver Wishing(string name)
        {
            var settings = game.Get<DesireManager.Settings>();
            var delay = settings.DelayTime;
            (settings.Desires, settings.DelayTime) = ([Assets.Load<Desire>($"settings/baby/wishes/{name}")], 0f);
            game.Get<DesireManager>().GenerateNextDesire();
            settings.DelayTime = delay;
            game.Wait(0.6f);
            return game;
        }

        public void TapWish() => game.Tap(game.Baby.View.DesireDragArea);
    }
}
