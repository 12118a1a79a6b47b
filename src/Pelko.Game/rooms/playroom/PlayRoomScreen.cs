using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.General;
using Pelko.NeedsSystem;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.ScreenSystem;

/// <summary>A visit to the playroom, where the baby sits among its playthings and can be tickled and carried about.</summary>
public sealed class PlayRoomScreen(
    SoundManager soundManager, DragManager dragManager, UIManager uiManager, BabyController baby, InteractableObjectsController idleHints) : ScreenBehavior
{
    public sealed class Settings
    {
        /// <summary>The baby will not play while any of these holds.</summary>
        public List<NeedCondition> BabyPlayRefuseConditions = [];

        /// <summary>At or below this, a plaything opens the sleepy baby's popup.</summary>
        public float WakefulnessForPopup = 0.2f;
    }

    private TapSurfaces? surfaces;

    private PlayRoomView PlayRoom => (PlayRoomView)stageView!;

    public override void Initialize()
    {
        base.Initialize();
        PlayRoom.SetOutside(true, isDay: !baby.IsSleep);
        baby.SetActive(!baby.IsSleep);
        if (baby.IsSleep)
        {
            uiManager.SetZzzEffect(true);
        }
        else
        {
            baby.SetPositionAndRotation(PlayRoom.BabyRoomPosition);
            baby.Reset();
            baby.SetBaseIdle(BabyAnimation.BaseIdle);
        }

        baby.DragController.EnableDrag(PlayRoom.DragRestriction);
        baby.InteractionController.onDragBegin += OnBabyDragBegin;
        baby.InteractionController.onDragEnd += OnBabyDragEnd;
        idleHints.SetObjects(PlayRoom.CraftTable, PlayRoom.ToysShelf, PlayRoom.SoapBubbles);
        idleHints.IsInactiveTimerEnabled = !baby.IsSleep;
        surfaces = new(dragManager, soundManager, PlayRoom.TapAreaSoft, PlayRoom.TapAreaHard);
    }

    public override void Dispose()
    {
        PlayRoom.SetOutside(false, isDay: true);
        baby.DragController.DisableDrag();
        baby.InteractionController.onDragBegin -= OnBabyDragBegin;
        baby.InteractionController.onDragEnd -= OnBabyDragEnd;
        uiManager.SetZzzEffect(false);
        idleHints.Clear();
        surfaces?.Dispose();
        base.Dispose();
    }

    private void OnBabyDragBegin(DragOperation operation, BabyView view) => idleHints.IsInactiveTimerEnabled = false;

    private void OnBabyDragEnd(BabyView view)
    {
        idleHints.IsInactiveTimerEnabled = true;
        idleHints.SetObjectsWarning(false);
    }
}
