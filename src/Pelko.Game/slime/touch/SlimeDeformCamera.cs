using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure.Installers;

namespace Velmoor.SlimeSimulation.DeformationSystemModule.Input;

/// <summary>The finger moves on a plane before the camera, and presses straight into the view.</summary>
public sealed class SlimeDeformCamera(Camera camera, SlimeMetaGameInstaller.SlimeCameraSettings settings) : SlimeDeformCameraBase(camera)
{
    public override Vector3 ScreenToWorldPoint(Vector2 point) =>
        Camera.ScreenToWorldPoint(new(point, Camera.NearClipPlane + settings.SlimeCameraNearClipPlaneOffset));

    public override Vector3 GetOrigin(Vector3 position) => position;

    public override Vector3 GetDirection(Vector3 position) => Normal;
}
