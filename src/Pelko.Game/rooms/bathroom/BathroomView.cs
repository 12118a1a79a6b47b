/*
 * Holds the scene objects of the bathroom, the bath and the changing table for others to use, and
 * itself runs only the foam that trails the baby. Construct stores the managers and attaches the
 * room to both controllers; it has to come before OnCreated, which asks the managers for the free
 * items. EnableBabyFoam enters the view for late ticks, LateTick glides the foam after its target,
 * and DisableBabyFoam ends this. A babyFoamTarget of null means that the foam is off.
 */
using General.Belt;
using Pelko.Bathroom;
using Pelko.DragSystem;
using Pelko.General;
using Pelko.UpdateSystem;

namespace Pelko.StageSystem;

/// <summary>The bathroom, which is also the stage of the bath and the changing table.</summary>
public sealed class BathroomView : WindowedRoomView, ILateTickable
{
    public BathView Bath = null!;
    public InteractableObject ChangingTableArea = null!;
    public Area DragRestriction = null!;
    public List<DragArea> TapAreaSoft = [];
    public List<DragArea> TapAreaHard = [];
    public Transform Jalousie = null!;
    public Transform JalousiePositionBathroom = null!;
    public Transform JalousiePositionBath = null!;
    public Transform BabyPositionBathroom = null!;
    public Transform BabyPositionBath = null!;
    public Transform BabyPositionChangingTable = null!;

    public DragArea BabyArea = null!;
    public Shower Shower = null!;
    public SoapTable SoapTable = null!;
    public SoapHolder SimpleSoapHolder = null!;
    public DuckView Duck = null!;
    public Transform babyFoam = null!;
    /// <summary>
    /// Roughly the seconds that the foam lags behind its target; a larger value makes it trail more
    /// softly.
    /// </summary>
    public float babyFoamSmoothTime = 0.1f;

    /// <summary>A soap that is let go below this height over its holder jumps back.</summary>
    public float ReturnJumpLine = 0.8f;

    public DiaperTable DiaperTable = null!;
    public TransformHolder PowderHolder = null!;
    public DiaperHolder SimpleDiaperHolder = null!;
    public ParticleSystem PowderParticles = null!;
    public ParticleSystem VfxShowDiaperOnBaby = null!;
    public SceneObject Censored = null!;

    private SoapManager soapManager = null!;
    private DiaperManager diaperManager = null!;
    private UpdateManager updater = null!;
    private Transform? babyFoamTarget;
    private float babyFoamPositionY;
    private Vector3 targetVelocity;

    public void Construct(
        BubblesController bubblesController,
        SwaddleController swaddleController,
        SoapManager soapManager,
        DiaperManager diaperManager,
        UpdateManager updater)
    {
        (this.soapManager, this.diaperManager, this.updater) = (soapManager, diaperManager, updater);
        bubblesController.AttachBathroom(this);
        swaddleController.AttachBathroom(this);
    }

    /// <summary>The foam follows the target across the water, at the height where it was authored.</summary>
    public void EnableBabyFoam(Transform target)
    {
        // Only foam that was off is registered and placed at once on the target. A call while it
        // is on just swaps the target, and the foam glides over from where it is.
        if (babyFoamTarget is null)
        {
            updater.AddLateTickable(this);
            (babyFoam.Position, targetVelocity) = (target.Position with { Y = babyFoamPositionY }, Vector3.Zero);
        }

        babyFoamTarget = target;
        babyFoam.SceneObject.SetActive(true);
    }

    public void DisableBabyFoam()
    {
        babyFoam.SceneObject.SetActive(false);
        updater.RemoveLateTickable(this);
        // Null makes the next EnableBabyFoam register again and start at the new target, not glide
        // from the old place.
        babyFoamTarget = null;
    }

    public void LateTick()
    {
        // The damping works on all three axes, but the height is then overwritten, so a target
        // that bobs up and down does not lift the foam. The velocity is kept between ticks, as
        // SmoothDamp needs it to go on smoothly.
        if (babyFoamTarget is { } target)
            babyFoam.Position = Vector3.SmoothDamp(babyFoam.Position, target.Position, ref targetVelocity, babyFoamSmoothTime) with { Y = babyFoamPositionY };
    }

    protected override void OnCreated()
    {
        // The ids come first, since the soap's scale below is looked up by the id just set.
        SimpleSoapHolder.Id = soapManager.FreeItemId;
        SimpleDiaperHolder.Id = diaperManager.FreeItemId;
        SimpleSoapHolder.ItemTransform.LocalScale = new(soapManager.GetSoapSize(SimpleSoapHolder.Id));
        Censored.SetActive(false);
        DisableBabyFoam();
        PowderParticles.SceneObject.SetActive(false);
        VfxShowDiaperOnBaby.SceneObject.SetActive(false);
        // The authored height is read here, before EnableBabyFoam first moves the foam.
        babyFoamPositionY = babyFoam.Position.Y;
    }
}
