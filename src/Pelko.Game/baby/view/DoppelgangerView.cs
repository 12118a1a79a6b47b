/*
 * Mirrors the baby's outfit on a second figure for the photo camera. Construct must come first, as
 * it stores the services and subscribes to clothing changes and to ScreenshotSignal. OnCreated
 * then puts on what is already in use, hands over the camera and hides the object, and Appear
 * shows it on the signal. SetWorn is the single path for both the first dressing and later
 * changes, and sorts an id into eyes, skin or garment.
 */
using BabySystem.Baby.Customization;
using General;
using Pelko.CameraSystem;
using Pelko.ScreenshotSystem;

namespace Pelko.Baby;

/// <summary>The baby's double in the photo booth. It wears what the baby wears and shows itself only to be photographed.</summary>
public sealed class DoppelgangerView : Component
{
    public SerializableDictionary<HiddenBabyParts, RendererHelper> bodyMesh = [];
    public RendererHelper[] eyesMesh = [];
    public Transform clothingParent = null!;
    public Camera avatarCamera = null!;

    /// <summary>By the name of the object.</summary>
    public SerializableDictionary<string, SceneObject> ClothingData = [];

    private DressController dressController = null!;
    private CustomizationManager customizationManager = null!;
    private CameraManager cameraManager = null!;
    private SignalBus signalBus = null!;

    public IReadOnlyDictionary<string, string> ClothingIdsCollection => dressController.ClothingIdsCollection;

    public void Construct(DressController dressController, CustomizationManager customizationManager, CameraManager cameraManager, SignalBus signalBus)
    {
        this.dressController = dressController;
        this.customizationManager = customizationManager;
        this.cameraManager = cameraManager;
        this.signalBus = signalBus;
        dressController.OnClothingStateChanged += SetWorn;
        signalBus.Subscribe<ScreenshotSignal>(Appear);
    }

    /// <summary>For the recipe.</summary>
    public void CacheClothing()
    {
        // Has to run again when garments are added or renamed, or SetWorn will not find them by
        // name. Of two children with the same name, the later one stays.
        ClothingData.Clear();
        foreach (var clothing in clothingParent.Children)
            ClothingData[clothing.Name] = clothing.SceneObject;
    }

    protected override void OnCreated()
    {
        // The event reports only changes made after the subscription, so items already worn are
        // put on here.
        foreach (var id in dressController.ItemsInUse.Values)
            SetWorn(id, true);
        cameraManager.ProvideCamera(CameraType.BabyAvatarCapture, avatarCamera);
        SceneObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        // Both subscriptions from Construct end here; otherwise the dress controller and the
        // signal bus would go on calling a destroyed object.
        dressController.OnClothingStateChanged -= SetWorn;
        signalBus.Unsubscribe<ScreenshotSignal>(Appear);
    }

    private void Appear() => SceneObject.SetActive(true);

    private void SetWorn(string? id, bool isWorn)
    {
        // An id without a clothing category is passed over silently, so the errors below concern
        // known clothing only.
        if (id is null || !customizationManager.TryGetClothingCategory(id, out _))
            return;

        // Eyes and skin only set a texture and do not look at isWorn. A garment takes two lookups,
        // from id to object name and from name to object, and each has its own error to show which
        // map lacks the entry.
        if (customizationManager.TryGetEyesInfo(id, out var eyes))
            Array.ForEach(eyesMesh, eye => eye.Material.MainTexture = eyes.Texture);
        else if (customizationManager.TryGetSkinInfo(id, out var skin))
            WearSkin(skin);
        else if (!ClothingIdsCollection.TryGetValue(id, out var name))
            this.LogError($"Can't find clothing with id \"{id}\"");
        else if (!ClothingData.TryGetValue(name, out var clothing))
            this.LogError($"Can't find clothing with name \"{name}\"");
        else
            clothing.SetActive(isWorn);
    }

    private void WearSkin(SkinInfo skin)
    {
        // The chest's material is then shared with matching slots of the renderers below, hidden
        // garments included, so a garment put on later already shows this skin.
        foreach (var part in bodyMesh.Values)
            part.Material.MainTexture = skin.Texture;

        // Some garments show bare skin.
        foreach (var renderer in GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            BabyView.ShareMaterial(renderer, bodyMesh[HiddenBabyParts.Chest].Material);
    }
}
