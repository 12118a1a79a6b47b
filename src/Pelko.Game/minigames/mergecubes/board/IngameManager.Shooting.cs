/*
 * Carries a cube from being drawn to being shot. CreateMergeCubeForTheTable draws a value and
 * starts a routine that places the cube, lets it grow and only then puts it in hand. Update passes
 * the pointer to FollowPointer, which slides the cube sideways and calls Shoot on release. Shoot
 * empties the hand and starts the wait for the next cube, as HandleCubeConsumed does when a merge
 * takes the waiting one. EmptyHand stops both routines, so it has to run before a new wait is
 * started.
 */
using System.Collections;
using Pelko.SoundSystem;

namespace Holvex;

// The cube in hand: choosing it, aiming it and letting it go.
public sealed partial class IngameManager
{
    private const float PointerDepth = 10f;
    private const float NextCubeDelay = 0.25f;

    /// <summary>A swipe that rises by more than this, in world units, lobs the cube.</summary>
    private const float LobRise = 0.2f;
    private const float LongLobRise = 2f;
    private const float MaxLobPower = 9f;

    private static readonly Vector3 LobDirection = new(0f, 1.75f, 1f);
    private static readonly Vector3 LobTorque = new(50f, 0f, 0f);
    private static readonly Vector3 LineOffset = new(0f, -0.499f, -0.5f);

    private MergeCubeController? currentMergeCubeController;
    private MergeCubeController? growingCube;
    private Routine? nextCubeRoutine;
    private Routine? growthRoutine;
    private float firstX;
    private float firstY;
    private bool isPressedInPlay;
    private bool isAiming;
    private bool skipThisFrame;

    public MergeCubeController? CubeInHand => currentMergeCubeController;

    /// <summary>
    /// The cube in hand or the one still growing into it, so that neither is doubled or overlooked.
    /// </summary>
    private MergeCubeController? NextCube => currentMergeCubeController ?? growingCube;

    /// <summary>A cube is about to be merged away. If it was the one to shoot, another must come.</summary>
    public void HandleCubeConsumed(MergeCubeController cube)
    {
        if (cube != NextCube)
            return;

        EmptyHand();
        nextCubeRoutine = StartRoutine(CRWaitAndCreateAnotherMergeCube());
    }

    protected override void Update()
    {
        HandleTrackedCubes();

        // Buttons act when they are pressed, and letting go of the one that started the play must not shoot. Nor must a tap on an ad.
        var takesInput = !skipThisFrame && Time.TimeScale > 0f && IngameState == IngameState.Ingame_Playing;
        // Once set by a press, this holds until input is refused, so a release counts only after a
        // press made during play.
        isPressedInPlay = takesInput && (isPressedInPlay || Input.WasPointerPressed);
        skipThisFrame = false;
        if (!takesInput || currentMergeCubeController is not { } cube)
        {
            // Also reached while the next cube grows, so a finger held down meanwhile gets a new
            // starting point.
            isAiming = false;
            return;
        }

        if (saveOnSleep && saver.SaveOnSleep(cube))
            saveOnSleep = false;

        if (cube.Rigid.IsKinematic && isPressedInPlay)
            FollowPointer(cube);
    }

    private void FollowPointer(MergeCubeController cube)
    {
        var point = Camera.Main!.ScreenToWorldPoint(Input.PointerPosition.WithZ(PointerDepth));

        // A finger that came down before the cube arrived aims from where it is now, not from the shot before.
        if (Input.WasPointerPressed || (Input.IsPointerHeld && !isAiming))
            (firstX, firstY, isAiming) = (point.X, point.Y, true);

        if (Input.IsPointerHeld)
        {
            var position = cube.Transform.Position;
            // The cube moves by the drag since the last frame. At x 1.8 with limits of -2 and 2, a
            // drag of 0.5 stops at 2, and dragging back 0.1 gives 1.9 at once, because firstX
            // follows the pointer even at the edge. firstY stays put, so the rise spans the whole
            // swipe.
            cube.Transform.Position = position with { X = Mathf.Clamp(position.X + point.X - firstX, cubeMoveRange.X, cubeMoveRange.Y) };
            firstX = point.X;
        }
        else if (Input.WasPointerReleased && isAiming)
        {
            Shoot(cube, rise: point.Y - firstY);
        }
    }

    private void Shoot(MergeCubeController cube, float rise)
    {
        cube.Rigid.IsKinematic = false;
        if (rise > LobRise)
        {
            // A rise of 1 gives a power of 7, thus 12.25 up and 7 forward. A rise of 3 also gives
            // 7, and from 5 on the power stays at 9.
            cube.Rigid.Velocity += LobDirection * Mathf.Clamp(rise + (rise > LongLobRise ? 4f : 6f), 0f, MaxLobPower);
            cube.Rigid.AddTorque(LobTorque);
        }
        else
        {
            cube.Rigid.Velocity = Vector3.Forward * pushingForce;
        }

        soundManager.PlayOneShot(SoundId.games_cubes_moving);
        trackCubeStop.Add(cube);
        EmptyHand();
        LogDebug("Current cube shot");
        nextCubeRoutine = StartRoutine(CRWaitAndCreateAnotherMergeCube());
        OnCubeLaunched?.Invoke();

        // The watch starts over so that it takes in the cube just shot.
        trackAllCubesStopRoutine?.Stop();
        trackAllCubesStopRoutine = StartRoutine(TrackAllCubesStop());
    }

    private IEnumerator CRWaitAndCreateAnotherMergeCube()
    {
        yield return Wait.Seconds(NextCubeDelay);
        LogDebug($"Call create cube. State: {IngameState}");
        // In the other states no cube comes; PlayingGame creates one itself when play resumes.
        if (IngameState is IngameState.Ingame_Playing or IngameState.Ingame_Disabled)
            CreateMergeCubeForTheTable();
    }

    private void CreateMergeCubeForTheTable()
    {
        if (NextCube is not null)
            return;

        var drawn = DrawNextValue();
        growthRoutine = StartRoutine(CRCreateMergeCube(testIndex == IndexType.INDEX_2 ? drawn : testIndex));
    }

    // Nothing above the board's best is drawn, and the value that merged last is twice as likely.
    private IndexType DrawNextValue()
    {
        // With no matching entry, FindLast gives a default struct whose chances are null, and the
        // level's own table is used.
        IReadOnlyList<IngameMergeCubeConfig>? reached = settings.chancesSettings.FindLast(entry => entry.highestCube <= maxCubeIndexOnTheTable).chances;
        var table = reached ?? currentLevelConfig!.IngameMergeCubeConfigs;
        // With frequencies 50, 30 and 20, all within reach and the second value merged last, the
        // weights are 50, 60 and 20, so the range is 130. A draw of 70 passes the first entry,
        // leaves 20 and picks the second. Ascending order keeps the reachable entries at the
        // front.
        var drawn = Rng.Range(0f, table.TakeWhile(entry => entry.indexType <= maxCubeIndexOnTheTable).Sum(Weight));
        foreach (var entry in table)
        {
            if (drawn < Weight(entry))
                return entry.indexType;

            drawn -= Weight(entry);
        }

        this.LogError("[MC] Cube settings not found!");
        return table.Count > 0 ? table[0].indexType : IndexType.INDEX_2;

        float Weight(IngameMergeCubeConfig entry) => entry.indexType == justCreatedCubeType ? 2f * entry.frequency : entry.frequency;
    }

    private IEnumerator CRCreateMergeCube(IndexType indexType)
    {
        LogDebug($"Should create cube. Current is null? {currentMergeCubeController is null}");
        // Noted before the wait, so that a merge or a rescue during the growth still finds this
        // cube through NextCube.
        var cube = growingCube = PlaceCube(indexType, newCubeStartTrans.Position);
        cube.Rigid.IsKinematic = true;
        yield return cube.StartRoutine(cube.CRScalingUp());

        LogDebug($"Sec current cube. Cubee is not null {cube.IsAlive()}");
        (currentMergeCubeController, growingCube) = (cube, null);
        SetUpCurrentCube();
        saver.Save(cube);
    }

    private void SetUpCurrentCube()
    {
        if (currentMergeCubeController is null)
            return;

        fadingLineTrans.SetParent(currentMergeCubeController.Transform, keepWorldPose: false);
        (fadingLineTrans.LocalPosition, fadingLineTrans.LocalEulerAngles) = (LineOffset, new(90f, 0f, 0f));
        fadingLineTrans.SceneObject.SetActive(true);
    }

    private void PutAwayCubeInHand()
    {
        // Read first, because EmptyHand clears both fields.
        var cube = NextCube;
        EmptyHand();
        cube?.ReturnToPool();
    }

    private void EmptyHand()
    {
        nextCubeRoutine?.Stop();
        // Left running, it would put a cube in hand that has already been merged or returned.
        growthRoutine?.Stop();
        currentMergeCubeController = growingCube = null;
        // The line goes back under the manager so that it doesn't leave with the cube.
        fadingLineTrans.SetParent(Transform, keepWorldPose: false);
        fadingLineTrans.SceneObject.SetActive(false);
    }
}
