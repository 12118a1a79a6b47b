namespace Pelko.RayCastSystem;

public sealed class RayCastManager(RayCastManager.Settings settings)
{
    public sealed class Settings
    {
        /// <summary>UI on these layers makes the world ignore the pointer.</summary>
        public LayerMask ignoreLayer;
    }

    public bool IsPointerOverUI() => IsPointerOverUI(Input.PointerPosition);

    public bool IsPointerOverUI(Vector2 screenPosition) => EventSystem.Raycast(screenPosition, settings.ignoreLayer) is not null;
}
