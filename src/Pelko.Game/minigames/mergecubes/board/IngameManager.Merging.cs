using System.Collections;
using Pelko.SoundSystem;

namespace Holvex;

// What follows a shot: the merges, and the cubes coming to rest.
public sealed partial class IngameManager
{
    /// <summary>No cube in play has it.</summary>
    private const IndexType NoValue = IndexType.INDEX_65536;
    private const float ZeroSquared = 1e-10f;
    private const float FallenHeight = -10f;
    private const int StillScansForRest = 2;

    private readonly List<MergeCubeController> trackCubeStop = [];

    /// <summary>The value of the two cubes that merged last.</summary>
    private IndexType justCreatedCubeType = NoValue;
    private Vector3 savedMergeCubePos;
    private bool saveOnSleep;
    private Routine? trackAllCubesStopRoutine;

    public bool IsAllCubesStopped { get; private set; }

    /// <summary>Two cubes of that value have touched there, and are gone already.</summary>
    public void CreateMergeCubeInTheTable(Vector3 pos, IndexType indexType)
    {
        soundManager.PlayOneShot(SoundId.games_cubes_merging);
        pos = new(MathF.Round(pos.X, 2), MathF.Round(pos.Y, 2), MathF.Round(pos.Z, 2));
        if (Vector3.DistanceSquared(pos, savedMergeCubePos) < ZeroSquared)
            return;

        (justCreatedCubeType, savedMergeCubePos) = (indexType, pos);
        var cube = PlaceCube(Utilities.GetNextIndexType(indexType), pos);
        cube.ForcingUp();
        EffectManager.Instance!.CreateFadingCubeAndFade(cube.Transform);

        // A cube that is still growing is saved as the one in hand, or the next would appear inside it.
        saver.Save(NextCube);
        saveOnSleep = true;
        OnCubesMerged?.Invoke(pos, indexType);
        if (cube.IndexType == listTargetData[0].IndexType)
            CompletedLevel();
    }

    public MergeCubeController? FindSameIndexObject(MergeCubeController givenMergeCubeController) => ActiveCubes.FirstOrDefault(cube =>
        cube != givenMergeCubeController && cube.IndexType == givenMergeCubeController.IndexType && !cube.Rigid.IsKinematic);

    /// <summary>A shot cube that comes to rest in the finish zone loses the level.</summary>
    public void HandleTrackedCubes()
    {
        for (var i = trackCubeStop.Count - 1; i >= 0; i--)
        {
            var cube = trackCubeStop[i];
            var isOnTable = cube.IsActiveAndEnabled;
            if (isOnTable && (cube.Rigid.Velocity.LengthSquared() >= ZeroSquared || cube.Rigid.AngularVelocity.LengthSquared() >= ZeroSquared))
                continue;

            trackCubeStop.RemoveAt(i);
            if (isOnTable && cube.IsTouchingFinishWall && IngameState == IngameState.Ingame_Playing)
            {
                cube.Explode();
                HandleGameOver(removeNearestCubes: true);
            }
        }
    }

    private IEnumerator TrackAllCubesStop()
    {
        IsAllCubesStopped = false;
        for (var stillScans = 0; ; stillScans = ScanForMotion() ? 0 : stillScans + 1)
        {
            yield return Wait.EndOfFrame;
            yield return null;
            if (stillScans >= StillScansForRest)
                break;
        }

        (trackAllCubesStopRoutine, IsAllCubesStopped) = (null, true);
        OnAllCubesStop?.Invoke();
    }

    /// <summary>Also takes away the cubes that have fallen off the table.</summary>
    private bool ScanForMotion() => saver.IsAnyMoving(FallenHeight);
}
