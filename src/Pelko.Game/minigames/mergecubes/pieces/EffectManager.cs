/*
 * Shows the short effects of the board and reuses their objects. Both public methods get a free
 * object from TakeFree, place it, activate it and start it. Being inactive is the only mark of a
 * free one, so each effect has to be switched off when it ends: CRPutAway does it for explosions,
 * and a ghost does it for itself.
 */
using System.Collections;

namespace Holvex;

/// <summary>The ghosts of merged cubes and the explosions of lost ones. An inactive one is free to be used again.</summary>
public sealed class EffectManager : Component
{
    private const float ExplosionSeconds = 2f;

    public FadingCubeController fadingCubeControllerTemplate = null!;
    public ParticleSystem mergeCubeExplodeEffectTemplate = null!;

    private readonly List<FadingCubeController> listFadingCubeController = [];
    private readonly List<ParticleSystem> listMergeCubeExplodeEffect = [];

    static EffectManager() => Application.ResetAfterEachRun(() => Instance = null);

    public static EffectManager? Instance { get; private set; }

    public void PlayMergeCubeExplodeEffect(Vector3 pos, Color color)
    {
        // The burst stands apart from the cube, so it plays on after the cube is switched off.
        var effect = TakeFree(listMergeCubeExplodeEffect, mergeCubeExplodeEffectTemplate);
        (effect.StartColor, effect.Transform.Position) = (color, pos);
        effect.SceneObject.SetActive(true);
        effect.Play();
        StartRoutine(CRPutAway(effect));
    }

    public void CreateFadingCubeAndFade(Transform parent)
    {
        var ghost = TakeFree(listFadingCubeController, fadingCubeControllerTemplate);
        ghost.Transform.SetParent(parent, keepWorldPose: false);
        ghost.SceneObject.SetActive(true);
        ghost.StartFade();
    }

    protected override void OnCreated()
    {
        Instance?.SceneObject.DestroyImmediately();
        Instance = this;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;

        // Ghosts hang under cubes or under nothing, not under this object, so they are destroyed
        // by hand.
        listFadingCubeController.ForEach(ghost => ghost.SceneObject.Destroy());
        listMergeCubeExplodeEffect.ForEach(effect => effect.SceneObject.Destroy());
    }

    private static T TakeFree<T>(List<T> made, T template)
        where T : Component
    {
        if (made.Find(effect => !effect.SceneObject.ActiveInHierarchy) is { } free)
            return free;

        // The copy starts inactive, so the caller can place it before it shows. The list grows
        // only when every earlier copy is in use.
        made.Add(template.Instantiate(null, copy => copy.SceneObject.SetActive(false)));
        return made[^1];
    }

    private static IEnumerator CRPutAway(ParticleSystem effect)
    {
        yield return Wait.Seconds(ExplosionSeconds);
        effect.SceneObject.SetActive(false);
    }
}
