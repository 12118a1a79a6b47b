/*
 * Holds the playroom's scene objects and runs what moves by itself, the soap bubbles and the
 * clouds. Construct must come before the view is enabled, because enabling it plays the bubbles
 * and uses the scheduler at once. Each burst schedules the next one until OnDisabled cancels it.
 * The clouds move in Tick, which the updater is asked for only while SetOutside has the outside
 * switched on.
 */
using Pelko.DragSystem;
using Pelko.General;
using Pelko.MiniGame;
using Pelko.Schedule;
using Pelko.UpdateSystem;

namespace Pelko.StageSystem;

/// <summary>The playroom, which is also the stage of the toys shelf and the craft table.</summary>
public sealed class PlayRoomView : StageView, ITickable
{
    public Transform BabyRoomPosition = null!;
    public Area DragRestriction = null!;
    public InteractableObject ToysShelf = null!;
    public InteractableObject CraftTable = null!;
    public InteractableObject SoapBubbles = null!;
    public ParticleSystem SoapBubblesVfx = null!;
    public float SoapBubblesVfxRepeatInterval = 7f;
    public List<DragArea> TapAreaSoft = [];
    public List<DragArea> TapAreaHard = [];
    public List<SceneObject> ItemCloaks = [];

    public SceneObject PlayRoomCarpet = null!;
    public SceneObject Stool = null!;
    public SceneObject PlayRoomCraftTableTop = null!;
    public SceneObject LightWindow = null!;

    public SceneObject WallShelf = null!;
    public SerializableDictionary<DragArea, MiniGameType> MiniGameAreas = [];
    public List<DragArea> AvailableMiniGameAreas = [];
    public List<DragArea> TapAreaHardToysShelf = [];
    public List<MeshRenderer> ComingSoonRenderers = [];
    public SceneObject comingSoonTags = null!;
    public SerializableDictionary<bool, Color> comingSoonMaterialColors = [];

    public SpriteRenderer skyRenderer = null!;
    public SpriteRenderer starsRenderer = null!;
    public List<SpriteRenderer> clouds = [];
    /// <summary>
    /// Both the limit on the right and the length of the jump back: with 3.5, a cloud that reaches
    /// 3.6 goes on from 0.1.
    /// </summary>
    public float skyWidth = 3.5f;
    public Vector3 skySpeed = new(1f, 0f, 0f);
    /// <summary>
    /// Keyed by isDay, so true holds the day's picture and false the night's.
    /// </summary>
    public SerializableDictionary<bool, Sprite> isDaySkySprite = [];
    public SerializableDictionary<bool, Color> isDayCloudColor = [];

    private UpdateManager updater = null!;
    private IScheduler scheduler = null!;

    public void Construct(UpdateManager updater, IScheduler scheduler) => (this.updater, this.scheduler) = (updater, scheduler);

    /// <summary>It goes on repeating for as long as the room is shown.</summary>
    public void PlaySoapBubblesVfx()
    {
        SoapBubblesVfx.Play();
        // The owner and the method given here are the same pair that OnDisabled passes to cancel
        // the repeat, so the two calls must be changed together.
        scheduler.Schedule(this, SoapBubblesVfxRepeatInterval, PlaySoapBubblesVfx);
    }

    public void SetComingSoonVisible(bool value)
    {
        // The colours are set for either value, so hiding the tags also gives the renderers their
        // other look.
        comingSoonTags.SetActive(value);
        foreach (var renderer in ComingSoonRenderers)
            renderer.Material.Color = comingSoonMaterialColors[value];
    }

    /// <summary>Switched off, the sky keeps its look and the clouds stand still.</summary>
    public void SetOutside(bool enabled, bool isDay)
    {
        // Taken off first in either case, so that switching on twice does not register the view
        // twice.
        updater.RemoveTickable(this);
        if (!enabled)
            return;
        updater.AddTickable(this);
        skyRenderer.Sprite = isDaySkySprite[isDay];
        clouds.ForEach(cloud => cloud.Color = isDayCloudColor[isDay]);
        starsRenderer.SceneObject.SetActive(!isDay);
    }

    public void SetItemsCloaks(bool value) => ItemCloaks.ForEach(cloak => cloak.SetActive(value));

    public void Tick()
    {
        foreach (var cloud in clouds)
        {
            cloud.Transform.Translate(skySpeed * Time.DeltaTime);
            // Subtracting the width, rather than setting X to zero, keeps the overshoot and with
            // it the spacing of the clouds. Only movement to the right wraps.
            if (cloud.Transform.LocalPosition is var place && place.X > skyWidth)
                cloud.Transform.LocalPosition = new(place.X - skyWidth, place.Y, 0f);
        }
    }

    protected override void OnEnabled() => PlaySoapBubblesVfx();

    protected override void OnDisabled() => scheduler.UnSchedule(this, PlaySoapBubblesVfx);
}
