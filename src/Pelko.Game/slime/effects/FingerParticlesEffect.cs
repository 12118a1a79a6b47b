/*
 * Moves a particle system to the finger and plays it while the player interacts. Construct
 * subscribes to the input and must come before the first frame, which reads it. Disposing stops
 * the particles and unsubscribes; the object then goes once they no longer play, or at once if
 * keepAliveUntilParticlesAlive is off.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.VFX;

/// <summary>Particles that follow the rubbing finger, on the camera's near plane.</summary>
public sealed class FingerParticlesEffect : Effect
{
    public bool keepAliveUntilParticlesAlive = true;
    public ParticleSystem particles = null!;

    private Camera camera = null!;
    private CreationInput input = null!;

    protected override bool IsCanBeDisposed => !keepAliveUntilParticlesAlive || !particles.IsPlaying;

    public void Construct(Camera camera, CreationInput input)
    {
        (this.camera, this.input) = (camera, input);
        input.OnInteractionStart += Enable;
        input.OnInteractionFinish += Disable;
        input.OnCursorMoving += FollowFinger;
    }

    protected override void OnFirstFrame()
    {
        // A rub may have begun before this effect existed, and its start event would then have
        // been missed.
        if (input.IsInteract && !IsDisposing)
            Enable();
        else
            Disable();
    }

    protected override void DisposeInner(bool immediate)
    {
        Disable();
        input.OnInteractionStart -= Enable;
        input.OnInteractionFinish -= Disable;
        input.OnCursorMoving -= FollowFinger;
    }

    private void Enable()
    {
        // Moves first, so that no particles start at the finger's last place.
        FollowFinger();
        particles.Play();
    }

    private void Disable() => particles.Stop();

    private void FollowFinger() => Transform.Position = camera.ScreenToWorldPoint(new(input.MousePosition, camera.NearClipPlane));
}
