namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.VFX;

/// <summary>Places itself on the camera's near plane when it starts, facing the camera.</summary>
public sealed class CameraLayer : Component
{
    public Vector3 offset;

    private Camera camera = null!;

    public void Construct(Camera camera) => this.camera = camera;

    protected override void OnFirstFrame()
    {
        Transform.Position = camera.ScreenToWorldPoint(new(Screen.Size / 2f, camera.NearClipPlane));
        Transform.LookAt(camera.Transform.Position);
        Transform.Position += offset;
    }
}
