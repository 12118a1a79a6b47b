using Pelko.ScreenSystem;
using Pelko.UpdateSystem;

namespace Pelko.Baby;

/// <summary>Lights the baby for the pose that it has on each screen.</summary>
public sealed class BabyBacklightController : ILateTickable
{
    public sealed class Settings
    {
        /// <summary>For the screens that are not listed.</summary>
        public BabyPose BaseBabyPose;

        public SerializableDictionary<ScreenType, BabyPose> ShadowEmissionPositions = [];

        /// <summary>World Euler angles.</summary>
        public SerializableDictionary<BabyPose, Vector3> LightBaseRotation = [];
    }

    private readonly Settings settings;
    private readonly BabyView view;
    private readonly UpdateManager updater;
    private BabyPose poseType;

    public BabyBacklightController(Settings settings, BabyView view, UpdateManager updater)
    {
        this.settings = settings;
        this.view = view;
        this.updater = updater;
        this.Log("On Board");
    }

    /// <summary>The pose is applied late in the frame, when the baby has been put in its place.</summary>
    public void OnScreenWasInitialized(ScreenType screen)
    {
        poseType = settings.ShadowEmissionPositions.TryGetValue(screen, out var pose) ? pose : settings.BaseBabyPose;
        updater.AddLateTickable(this);
    }

    public void LateTick()
    {
        SetBabyPose(poseType);
        updater.RemoveLateTickable(this);
    }

    public void SetBabyPose(BabyPose pose)
    {
        if (view.ShadowPositions.TryGetValue(pose, out var point))
            view.SetShadowShaderPosition(point);
        if (settings.LightBaseRotation.TryGetValue(pose, out var angles))
            view.LightBase.EulerAngles = angles;
    }

    public void SetShadowShaderPosition(Vector3 position) => view.SetShadowShaderPosition(position);

    public void SetFrontLightActive(bool value) => view.FrontLight.SceneObject.SetActive(value);

    public void SetRearLightActive(bool value) => Array.ForEach(view.RearLights, light => light.SceneObject.SetActive(value));
}
