using System.Collections;

namespace Holvex;

/// <summary>A numbered cube. It merges with an equal one that it touches, and loses the level by coming back into the finish zone.</summary>
public sealed class MergeCubeController : Component, ICollisionListener, ITriggerListener
{
    private const float GrowSeconds = 0.25f;
    private const int LosingEntries = 2;
    private const float HopForce = 800f;
    private const float ForwardForce = 80f;
    private const float ForceTowardsMatch = 150f;
    private const float HopTorque = 40f;
    private const float TiltTowardsMatch = 0.2f;

    public IndexType indexType;

    /// <summary>Its material is shared by all cubes of the value.</summary>
    public MeshRenderer meshRenderer = null!;
    public RigidBody rigid = null!;
    public float stopVelocity = 0.02f;

    /// <summary>A cube to shoot makes its first entry by appearing in the zone; a merged cube is given one.</summary>
    private int hitFinishWallCount;
    private bool justCreated;

    public IndexType IndexType => indexType;

    public RigidBody Rigid => rigid;

    public Color Color => meshRenderer.SharedMaterial.Color;

    public bool IsTouchingFinishWall { get; private set; }

    public bool IgnoreThisCollision { get; private set; }

    public void SetUpColor(Color color) => meshRenderer.SharedMaterial.Color = color;

    public bool IsMoving() => rigid.Velocity.Length() > stopVelocity || rigid.AngularVelocity.Length() > stopVelocity;

    /// <summary>The hop of a merged cube, which leans towards a cube that it could merge with next.</summary>
    public void ForcingUp()
    {
        justCreated = true;
        hitFinishWallCount++;
        rigid.Velocity = Vector3.Zero;
        if (IngameManager.Instance?.FindSameIndexObject(this) is not { } match)
        {
            rigid.AddForce(new(0f, HopForce, ForwardForce));
            rigid.AddTorque(Vector3.Right * HopTorque);
            return;
        }

        var towards = (match.Transform.Position - Transform.Position).ToZeroY().Normalized;
        rigid.AddForce(Vector3.Up * HopForce + towards * ForceTowardsMatch);
        rigid.AddTorque((Vector3.Up + towards * TiltTowardsMatch) * HopTorque);
    }

    public void ScaleUp() => StartRoutine(CRScalingUp());

    public IEnumerator CRScalingUp() => Gradually.Over(GrowSeconds, share => Transform.LocalScale = new(share));

    /// <summary>Leaves the table in a burst of its own colour.</summary>
    public void Explode()
    {
        EffectManager.Instance!.PlayMergeCubeExplodeEffect(Transform.Position, Color);
        SceneObject.SetActive(false);
    }

    public void ReturnToPool()
    {
        SceneObject.SetActive(false);
        PoolManager.Instance!.ReturnMergeCubeController(indexType, this);
        (hitFinishWallCount, IsTouchingFinishWall) = (0, false);
    }

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.Collider.GetComponent<MergeCubeController>();
        if (IngameManager.Instance is not { } manager)
        {
            if (other?.indexType == indexType)
                ReturnToPool();

            return;
        }

        if (manager.IngameState != IngameState.Ingame_Playing && manager.IsAllCubesStopped)
            return;

        // The second cube of a merge hears of the contact too, when both are gone.
        if (other is not { IsActiveAndEnabled: true } || !IsActiveAndEnabled)
        {
            manager.CollideWithWall();
            return;
        }

        if (other.indexType == indexType && indexType != manager.HighestTargetIndexType)
        {
            manager.HandleCubeConsumed(this);
            manager.HandleCubeConsumed(other);
            ReturnToPool();
            other.ReturnToPool();
            manager.CreateMergeCubeInTheTable(collision.Point, indexType);
        }

        manager.CollideWithCube();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (justCreated || other.GetComponent<Finish>() is null || IngameManager.Instance is not { IngameState: IngameState.Ingame_Playing } manager)
            return;

        IsTouchingFinishWall = true;
        if (++hitFinishWallCount < LosingEntries)
            return;

        manager.HandleCubeConsumed(this);
        Explode();
        ReturnToPool();
        manager.HandleGameOver(removeNearestCubes: true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<Finish>() is not null)
            IsTouchingFinishWall = false;
    }

    protected override void OnEnabled()
    {
        hitFinishWallCount = 0;
        IgnoreThisCollision = IsTouchingFinishWall = justCreated = false;

        // It may have been merged away while it was still growing.
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnDisabled() => rigid.IsKinematic = false;

    protected override void FixedUpdate()
    {
        if (justCreated)
            StartRoutine(CRForgetCreation());
    }

    private IEnumerator CRForgetCreation()
    {
        yield return Wait.FixedStep;
        justCreated = false;
    }
}
