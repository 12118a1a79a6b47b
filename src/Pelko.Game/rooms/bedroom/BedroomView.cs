/*
 * Holds the bedroom's scene objects, which the bedroom and bed screens share, and keeps the
 * picture and the lights right. Activate shows the selected painting and then follows the day
 * state; Deactivate stops following it. Construct must run before Activate, which reads both
 * managers.
 */
using Pelko.Bedroom;
using Pelko.Coloring;
using Pelko.DragSystem;
using Pelko.EnvironmentSystem;
using Pelko.General;

namespace Pelko.StageSystem;

public sealed class BedroomView : StageView
{
    public const string LampTouchTrigger = "Touch";

    public BedView Bed = null!;
    public DragArea LampArea = null!;
    public Animator LampAnimator = null!;
    public SerializableDictionary<DayState, SceneObject> LightObjects = [];

    /// <summary>The part of the bed that rocks.</summary>
    public Transform BedModel = null!;

    /// <summary>Carries the baby on the bed screen, so that it rocks with the bed.</summary>
    public Transform BabyParent = null!;

    public Transform BabyBedPosition = null!;
    public Transform BabyRoomPosition = null!;
    public InteractableObject Wardrobe = null!;
    public InteractableObject Paint = null!;
    public Painting Painting = null!;
    public Area DragRestriction = null!;
    public List<DragArea> TapAreaSoft = [];
    public List<DragArea> TapAreaHard = [];

    private PaintingManager paintingManager = null!;
    private EnvironmentManager environmentManager = null!;

    public void Construct(PaintingManager paintingManager, EnvironmentManager environmentManager) =>
        (this.paintingManager, this.environmentManager) = (paintingManager, environmentManager);

    public override void Activate()
    {
        Painting.SetTexture(paintingManager.SelectedTexture);
        Painting.SetLines(paintingManager.SelectedLines);
        environmentManager.OnDayStateChanged += SetLight;
        // The event tells only of changes, so the present state has to be applied by hand.
        SetLight(environmentManager.DayState);
        base.Activate();
    }

    public override void Deactivate()
    {
        environmentManager.OnDayStateChanged -= SetLight;
        base.Deactivate();
    }

    public void PlayLampTouch() => LampAnimator.SetTrigger(LampTouchTrigger);

    private void SetLight(DayState state)
    {
        // Each entry is switched, not just the matching one: at Night the object for Night goes on
        // and the one for Day goes off. A state without an entry leaves them all off.
        foreach (var (time, lights) in LightObjects)
            lights.SetActive(time == state);
    }
}
