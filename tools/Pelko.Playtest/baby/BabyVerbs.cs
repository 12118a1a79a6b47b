using Pelko.Baby;
using Pelko.CameraSystem;
using Pelko.General;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.StageSystem;

namespace Pelko.Playtest;

public static class BabyVerbs
{
    /// <summary>Longer than the moment after a reset in which the baby swallows a key.</summary>
    private const float SettlingTime = 0.2f;

    extension(GameDriver game)
    {
        public BabyController Baby => game.Get<BabyController>();
        public ScreenType CurrentScreen => game.Get<ScreenManager>().CurrentScreen;

        public T Stage<T>()
            where T : StageView => (T)game.Get<StageManager>().CurrentView!;

        /// <summary>Goes straight to the screen, and waits until it can be touched.</summary>
        public GameDriver On(ScreenType screen)
        {
            game.Get<ScreenManager>().SetScreen(screen);
            var loading = game.Get<GameMaster.Settings>();
            game.Wait(SettlingTime + (loading.LoadingForScreenTypes.Contains(screen) ? loading.LoadingScreenTime : 0f));
            return game;
        }

        public float Need(NeedType need) => game.Get<NeedsManager>().GetValue(need);

        public GameDriver WithNeed(NeedType need, float value)
        {
            game.Get<NeedsManager>().Set(need, value);
            return game;
        }

        /// <summary>Pulls the baby up until it hangs from the finger, which stays down.</summary>
        public void LiftBaby()
        {
            game.Press(game.Baby.View);
            game.MoveTo(Input.PointerPosition + new Vector2(0f, 300f));
            game.WaitUntil(() => game.Baby.DragController.DragState == DragState.Hang, 1f);
        }

        /// <summary>Lifts the baby and holds it with the finger over a point of the screen or over something in the room.</summary>
        public void CarryBabyTo(Func<Vector2> point)
        {
            game.LiftBaby();
            game.Wait(game.Get<CameraManager.Settings>().DragBabyOffsetDuration);
            game.MoveTo(point());
            game.Wait(0.4f);
        }

        public void CarryBabyTo(SceneEntity target) => game.CarryBabyTo(() => game.ScreenPointOf(target));
    }
}
