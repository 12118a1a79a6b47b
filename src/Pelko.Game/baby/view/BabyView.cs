/*
 * Gives other classes one place to reach the baby's meshes, colliders, clothes and wish bubble.
 * OnCreated copies one skin and one eye material and puts them on the meshes, so the setters for
 * dirt and shade work only after it has run. CacheClothing has to fill ClothingData before
 * garments can be shown by id or given the skin material. Clips call OnAnimationTrigger and
 * PlaySound, which hand their string on through the two events.
 */
using BabySystem.Baby.Customization;
using General;
using Pelko.DragSystem;

namespace Pelko.Baby;

/// <summary>The baby's scene object: its touch area, its parts, and the receiver of its clips' events.</summary>
public sealed class BabyView : DragArea
{
    /// <summary>
    /// These names must match the properties of the skin's shader; note that the shadow colour goes
    /// into "_DiffuseColor".
    /// </summary>
    private const string LightPosition = "_LightPos";
    private const string ShadowColor = "_DiffuseColor";
    private const string DirtAlpha = "_DirtAlpha";

    public Animator animator = null!;
    public SerializableDictionary<BabyLimb, Transform> limbsMap = [];
    public SerializableDictionary<BabyLimbs, Transform[]> limbGroupsMap = [];
    public Collider headCollider = null!;
    public BoxCollider headColliderMask = null!;
    public Collider[] torsoColliders = [];
    public Collider[] legsColliders = [];
    public SerializableDictionary<HiddenBabyParts, RendererHelper> bodyMesh = [];
    public RendererHelper[] eyesMesh = [];
    public RendererHelper diaperMesh = null!;
    public BoxCollider dragColliderTorso = null!;
    public BoxCollider dragColliderHead = null!;
    public SceneObject shadowSpot = null!;
    public SerializableDictionary<BabyPose, Transform> ShadowPositions = [];
    public Transform LightBase = null!;
    public Light FrontLight = null!;
    public Light[] RearLights = [];
    public Transform clothingParent = null!;
    /// <summary>
    /// DesireController switches this object and the icon and done mark below, and takes taps
    /// through DesireDragArea.
    /// </summary>
    public SceneObject DesireContainer = null!;
    public SpriteRenderer DesireIcon = null!;
    public SceneObject DesireIconDone = null!;
    public DragArea DesireDragArea = null!;
    public BabyBottleController.Parameters BottleControllerParameters = new();

    public event Action<string>? OnTrigger;
    public event Action<string>? OnSoundPlay;

    public RendererHelper DiaperMesh => diaperMesh;
    /// <summary>
    /// Keyed by clothing id and empty until CacheClothing runs, whereas DoppelgangerView keys its
    /// own map by object name.
    /// </summary>
    public Dictionary<string, SceneObject> ClothingData { get; } = [];

    /// <summary>One material for the whole body, so that dirt, shade and skin are each set once.</summary>
    public Material SkinMaterial { get; private set; } = null!;

    /// <summary>
    /// A copy of the first eye's material, shared by the eyes in eyesMesh once OnCreated has run.
    /// </summary>
    public Material EyesMaterial { get; private set; } = null!;

    public Transform GetLimb(BabyLimb limb) => limbsMap[limb];

    public Transform[] GetLimbs(BabyLimbs limbs) => limbGroupsMap[limbs];

    /// <summary>The named parts take the value and the others its opposite.</summary>
    public void SetBodyColliders(BodyCollider parts, bool value)
    {
        // Comparing with the value covers both directions. For Head and true, the head gives true
        // == true and goes on, the torso false == true and goes off. For Head and false, the head
        // goes off and the torso and legs go on. None with false turns all three on.
        headCollider.Enabled = parts.HasFlag(BodyCollider.Head) == value;
        Array.ForEach(torsoColliders, part => part.Enabled = parts.HasFlag(BodyCollider.Torso) == value);
        Array.ForEach(legsColliders, part => part.Enabled = parts.HasFlag(BodyCollider.Legs) == value);
    }

    public void SetTorsoDragCollider() => SetCollider(dragColliderTorso);

    public void SetHeadDragCollider() => SetCollider(dragColliderHead);

    public void SetClothingVisible(string? id, bool value)
    {
        // No id means nothing to switch and passes silently, while an id that was not cached is
        // logged and changes nothing.
        if (id.IsNullOrEmpty())
            return;

        if (ClothingData.TryGetValue(id, out var clothing))
            clothing.SetActive(value);
        else
            this.LogError($"There is no clothing with id {id}!");
    }

    public void SetAllClothingVisible(bool value)
    {
        // Reaches cached garments only; an object under clothingParent that CacheClothing was not
        // told of keeps its state.
        foreach (var clothing in ClothingData.Values)
            clothing.SetActive(value);
    }

    public void SetBodyPartsVisible(bool value)
    {
        foreach (var part in bodyMesh.Values)
            part.SceneObject.SetActive(value);
    }

    /// <summary>
    /// A part without an entry in bodyMesh is skipped without a message.
    /// </summary>
    public void SetBodyPartVisible(bool value, HiddenBabyParts part) => bodyMesh.GetValueOrDefault(part)?.SceneObject.SetActive(value);

    /// <summary>
    /// One write reaches the whole body, and also the garments that SetSkinMaterialIntoClothes has
    /// handled, because they share the material.
    /// </summary>
    public void SetDirtyLevel(float level) => SkinMaterial.Floats[DirtAlpha] = level;

    public void SetShadowColor(Color color) => SkinMaterial.Colors[ShadowColor] = color;

    /// <summary>
    /// Takes the position as it is now, so a point that moves needs another call.
    /// </summary>
    public void SetShadowShaderPosition(Transform point) => SetShadowShaderPosition(point.Position);

    public void SetShadowShaderPosition(Vector3 point) => SkinMaterial.Vectors[LightPosition] = new(point, 0f);

    public void SetShadowSpotEnabled(bool value) => shadowSpot.SetActive(value);

    public void CacheClothing(IReadOnlyDictionary<string, string> idToName)
    {
        // Starting from empty drops garments of an earlier call. A name that is not found is
        // logged and left out, and the rest are still cached.
        ClothingData.Clear();
        foreach (var (id, name) in idToName)
        {
            if (clothingParent.Find(name) is { } clothing)
                ClothingData[id] = clothing.SceneObject;
            else
                this.LogError($"Can't find clothing with id \"{id}\" and name \"{name}\"");
        }
    }

    /// <summary>Lets the bare skin that these garments show share the body's dirt and shade.</summary>
    public void SetSkinMaterialIntoClothes(ICollection<string> ids)
    {
        foreach (var id in ids)
        {
            // Hidden garments are searched too, so one can be prepared before it is worn. Only one
            // renderer per garment is handled, and unknown ids are skipped.
            if (ClothingData.GetValueOrDefault(id)?.GetComponentInChildren<MeshRenderer>(includeInactive: true) is { } renderer)
                ShareMaterial(renderer, SkinMaterial);
        }
    }

    /// <summary>Called by clips.</summary>
    public void OnAnimationTrigger(string key) => OnTrigger?.Invoke(key);

    /// <summary>Called by clips.</summary>
    public void PlaySound(string id) => OnSoundPlay?.Invoke(id);

    /// <summary>Replaces the renderer's first material of the same name.</summary>
    internal static void ShareMaterial(MeshRenderer renderer, Material material)
    {
        // With three materials and a match in slot 1, the result is the old 0, the new material
        // and the old 2, so the slots keep their order. Without a match the index is -1 and the
        // renderer is left alone.
        if (Array.FindIndex(renderer.SharedMaterials, other => other.Name == material.Name) is >= 0 and var slot)
            renderer.SharedMaterials = [.. renderer.SharedMaterials[..slot], material, .. renderer.SharedMaterials[(slot + 1)..]];
    }

    /// <summary>
    /// The chest and the first eye supply the look for all, so bodyMesh needs a Chest entry and
    /// eyesMesh at least one eye. Both copies are made before any mesh is given its shared
    /// material.
    /// </summary>
    protected override void OnCreated()
    {
        (SkinMaterial, EyesMaterial) = (bodyMesh[HiddenBabyParts.Chest].Material.Copy(), eyesMesh[0].Material.Copy());
        foreach (var part in bodyMesh.Values)
            part.Material = SkinMaterial;
        foreach (var eye in eyesMesh)
            eye.Material = EyesMaterial;
    }
}
