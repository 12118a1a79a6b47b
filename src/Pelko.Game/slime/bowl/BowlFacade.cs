using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.SlimeSimulation.DeformationSystemModule;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

/// <summary>The mixing bowl. It fills by letting the slime rise through its bottom.</summary>
public sealed class BowlFacade
{
    public sealed class Settings
    {
        public SlimeMesh.Settings slimeDeformationSettings;
        public Curve pushForceByFillCurve = Curve.Linear();

        /// <summary>How far the slime is sunk in an empty bowl. At most 1 long, as a fill of 1 means full.</summary>
        public Vector3 SlimeDepthOffset;
    }

    private readonly SlimeFacade slime;
    private readonly SlimeInteractionController interactionController;
    private readonly Settings settings;

    public BowlFacade(Transform transform, SlimeFacade slime, SlimeInteractionController interactionController, Settings settings, float fill = 0f)
    {
        (Transform, this.slime, this.interactionController, this.settings) = (transform, slime, interactionController, settings);
        transform.Rotation = slime.Rotation;
        interactionController.IsEnabled = true;
        Fill = fill;
    }

    public Transform Transform { get; }

    public bool IsActive { get; private set; }

    /// <summary>How far the slime has risen, in world units.</summary>
    public float Fill
    {
        get;
        set
        {
            field = value;
            var (softness, home) = (settings.slimeDeformationSettings, slime.SlimeSettings.SlimeSpawnPosition);
            softness.PushForce *= Mathf.Clamp01(settings.pushForceByFillCurve.Evaluate(value));
            slime.DeformationSettings = softness;
            Transform.Position = home;
            slime.Position = Vector3.MoveTowards(home - settings.SlimeDepthOffset, home, value);
        }
    }

    public void SetActive(bool value)
    {
        Transform.SceneObject.SetActive(value);
        IsActive = interactionController.IsEnabled = value;
    }
}
