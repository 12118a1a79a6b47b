/*
 * Moves the hand shower in two stages: a drag sets Target, Tick glides desiredPosition towards it,
 * and FixedTick hands that position to the tip that the hose follows. Letting go sets Target to
 * the start position, so the way home uses the same glide. SetEnabled registers the area and both
 * ticks, and must be on for any of this to run. Show and Hide are separate from it and swap
 * between the stiff copy and the jointed hose. Listeners hear of the start and end of a drag, and
 * of the tip's position in between.
 */
using Pelko.DragSystem;
using Pelko.EffectsSystem;
using Pelko.General;
using Pelko.UpdateSystem;

namespace Pelko.Bathroom;

/// <summary>The hand shower. Its tip glides after the finger and drags a jointed hose; a stiff copy stands in while it slides into view.</summary>
public sealed class Shower : DragArea, ITickable, IFixedTickable
{
    public sealed class Settings
    {
        /// <summary>Seconds for which the last drops go on falling.</summary>
        public float stoppedShowerLifetime = 0.4f;
    }

    public Area dragRestrictionArea = null!;
    /// <summary>
    /// Keeps the tip below the finger: with the finger at height 3 and an offset of 1, the tip
    /// heads for height 2.
    /// </summary>
    public float dragYOffset = 1f;
    public Transform tipTarget = null!;
    public Transform waterDropFxPoint = null!;

    /// <summary>World units a second, both after the finger and home.</summary>
    public float returnShowerSpeed = 20f;

    /// <summary>The stiff copy.</summary>
    public Transform showerTransform = null!;
    public Transform pointHidden = null!;
    public Transform pointShown = null!;
    public float showDuration = 0.2f;

    /// <summary>The jointed hose.</summary>
    public SceneObject showerRenderer = null!;
    public RigidBody[] toggleKinematic = [];

    /// <summary>Each further link is the first child of the one before.</summary>
    public Transform rootChain = null!;

    /// <summary>
    /// The authored pose of each link, in local space, to which Hide returns the hose.
    /// </summary>
    private readonly List<(Transform Link, Vector3 Position, Quaternion Rotation)> chain = [];
    private UpdateManager updater = null!;
    private DragManager dragManager = null!;
    private EffectsManager effectsManager = null!;
    private Settings settings = null!;
    private Vector3 startPosition;
    /// <summary>
    /// Where the tip should be now, on its way to Target. Tick writes it and FixedTick applies it.
    /// </summary>
    private Vector3 desiredPosition;
    private Tween? slideIn;
    private Guid? waterEffectId;
    private bool isEnabled;
    /// <summary>
    /// Set by dragging and letting go, not by Target, so assigning Target while the tip rests does
    /// not start the glide.
    /// </summary>
    private bool isMoving;
    private bool isDragging;

    public event Action<Vector3>? onShowerChangePosition;
    public event Action<bool>? OnShowerChangeActive;

    /// <summary>Where the tip is heading.</summary>
    public Vector3 Target { get; set; }

    public bool WasShown { get; set; }

    public void Construct(UpdateManager updater, DragManager dragManager, EffectsManager effectsManager, Settings settings) =>
        (this.updater, this.dragManager, this.effectsManager, this.settings) = (updater, dragManager, effectsManager, settings);

    /// <summary>Whether it can be taken in hand.</summary>
    public new void SetEnabled(bool value)
    {
        // A repeated value is ignored; otherwise the area, the ticks and the drag handler would be
        // added twice.
        if (isEnabled == value)
            return;

        isEnabled = value;
        if (value)
        {
            dragManager.RegisterArea(this);
            updater.AddTickable(this);
            updater.AddFixedTickable(this);
            onDragBegin += OnDragBegin;
            return;
        }

        dragManager.RemoveArea(this);
        updater.RemoveTickable(this);
        updater.RemoveFixedTickable(this);
        onDragBegin -= OnDragBegin;
        // Covers a shower that is switched off while in hand, when the water may still be running.
        StopWater();
    }

    public void Show()
    {
        // The bodies are released here, so that the hose can swing by the time it replaces the
        // copy.
        PrepareSlide(isHoseKinematic: false);
        slideIn = showerTransform.TweenMove(pointShown.Position, showDuration).OnComplete(() => UseJointedHose(true));
        // True from the start of the slide, not from its end.
        WasShown = true;
    }

    public void Hide()
    {
        // The bodies are made kinematic before the links are put back, so that physics does not
        // pull them out of the restored pose.
        PrepareSlide(isHoseKinematic: true);
        foreach (var (link, position, rotation) in chain)
            (link.LocalPosition, link.LocalRotation) = (position, rotation);

        // All are set alike so that no distance is left over for Tick or FixedTick to cover.
        tipTarget.Position = Target = desiredPosition = startPosition;
        WasShown = false;
    }

    public void Tick()
    {
        if (!isMoving)
            return;

        var lastPosition = desiredPosition;
        // A step is at most speed times frame time, for example 20 * 0.02 = 0.4 units, and
        // MoveTowards does not overshoot the target.
        desiredPosition = Vector3.MoveTowards(desiredPosition, Target, returnShowerSpeed * Time.DeltaTime);
        // After arriving it stays true for as long as the last step still counts as movement, so
        // the tick after a larger step runs once more.
        isMoving = desiredPosition != Target || DragOperation.IsMovement(desiredPosition - lastPosition);
        // The glide home is not reported, since isDragging is false by then.
        if (isDragging)
            onShowerChangePosition?.Invoke(desiredPosition);
    }

    // Also when it has just stopped: at a high frame rate, no fixed step need fall between arriving and stopping.
    public void FixedTick()
    {
        // Written in the fixed step because the tip leads a chain of physics bodies.
        if (tipTarget.Position != desiredPosition)
            tipTarget.Position = desiredPosition;
    }

    protected override void OnCreated()
    {
        // The start position and the link poses have to be read before Hide, which restores both.
        startPosition = tipTarget.Position;
        for (var link = rootChain; link is not null; link = link.Children.FirstOrDefault())
            chain.Add((link, link.LocalPosition, link.LocalRotation));
        Hide();
    }

    private void PrepareSlide(bool isHoseKinematic)
    {
        // An earlier slide must not go on moving the copy, nor bring in the hose after a Hide.
        slideIn?.Kill();
        // Without this, the hose would keep the momentum it had when last in use.
        foreach (var body in toggleKinematic)
            (body.Velocity, body.AngularVelocity, body.IsKinematic) = (Vector3.Zero, Vector3.Zero, isHoseKinematic);

        UseJointedHose(false);
        showerTransform.Position = pointHidden.Position;
    }

    private void UseJointedHose(bool value)
    {
        showerRenderer.SetActive(value);
        showerTransform.SceneObject.SetActive(!value);
    }

    private void OnDragBegin(DragOperation operation, DragArea area)
    {
        operation.onDrag += OnDrag;
        operation.onDragEnd += OnDragEnd;
        operation.DragRestrictionArea = dragRestrictionArea;
        // A shower caught on its way home goes on from Target, which is then the start position,
        // and not from the point it had reached.
        desiredPosition = Target;
        waterEffectId = effectsManager.CreateEffect(EffectType.WaterDrop, waterDropFxPoint);
        OnShowerChangeActive?.Invoke(true);
        isDragging = true;
    }

    private void OnDrag(DragOperation operation) => (Target, isMoving) = (operation.WorldPosition + Vector3.Down * dragYOffset, true);

    private void OnDragEnd(DragOperation operation)
    {
        (Target, isMoving) = (startPosition, true);
        StopWater();
        OnShowerChangeActive?.Invoke(false);
        isDragging = false;
    }

    private void StopWater()
    {
        if (waterEffectId is { } id)
            effectsManager.StopAndDestroy(id, settings.stoppedShowerLifetime);
        // Forgetting the id lets StopWater be called again without harm, as when the shower is
        // switched off after a drag has ended.
        waterEffectId = null;
    }
}
