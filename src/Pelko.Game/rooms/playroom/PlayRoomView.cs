using Pelko.DragSystem;
using Pelko.General;
using Pelko.Schedule;
using Pelko.UpdateSystem;

namespace Pelko.StageSystem;

public sealed class PlayRoomView : StageView, ITickable
{
    public Transform BabyRoomPosition = null!;
    public Area DragRestriction = null!;
    public InteractableObject ToysShelf = null!;
    public InteractableObject CraftTable = null!;
    public InteractableObject SoapBubbles = null!;
    public ParticleSystem SoapBubblesVfx = null!;
    public float SoapBubblesVfxRepeatInterval = 7f;
    public SceneObject PlayRoomCarpet = null!;
    public SceneObject Stool = null!;
    public SceneObject PlayRoomCraftTableTop = null!;
    public SceneObject LightWindow = null!;
    public SceneObject WallShelf = null!;
    public List<DragArea> TapAreaSoft = [];
    public List<DragArea> TapAreaHard = [];

    public SpriteRenderer skyRenderer = null!;
    public SpriteRenderer starsRenderer = null!;
    public List<SpriteRenderer> clouds = [];
    public float skyWidth = 3.5f;
    public Vector3 skySpeed = Vector3.Right;
    public SerializableDictionary<bool, Sprite> isDaySkySprite = [];
    public SerializableDictionary<bool, Color> isDayCloudColor = [];

    private UpdateManager updater = null!;
    private IScheduler scheduler = null!;

    public void Construct(UpdateManager updater, IScheduler scheduler) => (this.updater, this.scheduler) = (updater, scheduler);

    /// <summary>The clouds drift only while it is enabled. Disabling leaves the sky as it looks.</summary>
    public void SetOutside(bool enabled, bool isDay)
    {
        updater.RemoveTickable(this);
        if (!enabled)
            return;

        updater.AddTickable(this);
        skyRenderer.Sprite = isDaySkySprite[isDay];
        clouds.ForEach(cloud => cloud.Color = isDayCloudColor[isDay]);
        starsRenderer.SceneObject.SetActive(!isDay);
    }

    public void PlaySoapBubblesVfx()
    {
        SoapBubblesVfx.Play();
        scheduler.Schedule(this, SoapBubblesVfxRepeatInterval, PlaySoapBubblesVfx);
    }

    public void Tick()
    {
        foreach (var cloud in clouds)
        {
            cloud.Transform.Translate(skySpeed * Time.DeltaTime);
            if (cloud.Transform.LocalPosition is var place && place.X > skyWidth)
                cloud.Transform.LocalPosition = new(place.X - skyWidth, place.Y, 0f);
        }
    }

    protected override void OnEnabled() => PlaySoapBubblesVfx();

    protected override void OnDisabled() => scheduler.UnScheduleAll(this);
}
