/*
 * Takes one reward coin from its fall to the counter. The first touch of the floor starts a short
 * rest, after which FixedUpdate steers the coin towards the win panel with growing force. The
 * gather point's trigger or a time limit leads to Collect, which shrinks the coin and counts it
 * through the environment.
 */
namespace Brisantel;

/// <summary>Falls, lies on the floor for a moment and then homes in on the win panel.</summary>
public sealed class Coin : Component, ICollisionListener, ITriggerListener
{
    private const float RestDuration = 0.7f, LongestFlight = 2f, ShrinkDuration = 0.15f;
    private const float StartForce = 20f, ForcePerSecond = 15f;

    public RigidBody coinRigidbody = null!;
    public ConstantForce coinConstantForce = null!;

    private bool forceEnabled, collided, triggerable;
    private float timeAlive;
    private float levelScale = 1f;

    public void Init(Vector3 initialVelocity, Vector3 position, Quaternion rotation)
    {
        // Reads the parent's scale, so the coin must be attached before Init is called.
        levelScale = MathF.Sqrt(Transform.Parent?.WorldScale.X ?? 1f);
        (Transform.LocalPosition, Transform.Rotation) = (position, rotation);
        Disable();
        SceneObject.SetActive(true);
        coinRigidbody.Velocity = initialVelocity;
    }

    /// <summary>
    /// Resets the coin for its next use but leaves the object active or inactive as it is.
    /// </summary>
    public void Disable()
    {
        forceEnabled = collided = triggerable = false;
        (timeAlive, coinConstantForce.Force, Transform.LocalScale) = (0f, Vector3.Zero, Vector3.One);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collided || collision.Collider.GetComponent<Floor>() is null)
            return;

        collided = true;
        GameAudioController.PlayFinalCoinCollect();
        GameAudioController.VibrateShort();
        this.After(RestDuration, () =>
        {
            (forceEnabled, triggerable, timeAlive) = (true, true, 0f);
            Aim();
        });
    }

    public void OnTriggerEnter(Collider other)
    {
        // Before its rest is over a coin may pass through the gather point without being counted.
        if (triggerable && other.GetComponent<CoinsGatherPoint>() is not null)
            Collect();
    }

    protected override void FixedUpdate()
    {
        if (!forceEnabled)
            return;

        timeAlive += Time.FixedDeltaTime;
        Aim();
        // The total must be reached for the level to go on, so a coin that keeps missing the
        // trigger is counted after 2 s.
        if (timeAlive > LongestFlight)
            Collect();
    }

    /// <summary>
    /// At a parent scale of 0.25 and after 1 s of flight the force is 35 * 0.5 = 17.5.
    /// </summary>
    private void Aim() => coinConstantForce.Force =
        (LevelController.Environment.EnvironmentWinPanel.CoinGatherPoint - Transform.Position).Normalized * (StartForce + ForcePerSecond * timeAlive) * levelScale;

    private void Collect()
    {
        // Cleared before the shrinking starts, so that the trigger and the time limit cannot both
        // count the coin.
        triggerable = forceEnabled = false;
        Transform.TweenScale(0f, ShrinkDuration).SetEase(Ease.InQuad).OnComplete(() =>
        {
            SceneObject.SetActive(false);
            // Run by the environment, since the coin itself is inactive by now.
            LevelController.Environment.NextFrame(Disable);
            LevelController.Environment.CollectCoin();
            GameAudioController.VibrateShort();
        });
    }
}
