/*
 * Sends a copy flying for each placed piece and keeps the piece itself for the landing. Place
 * starts a flight at the finger, Tick moves the copies and reveals each piece when its copy
 * arrives, and Stop ends the ticking that the constructor began.
 */
using Pelko.UpdateSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.DecorationsPlacer;

/// <summary>Flies a copy of each piece in from the finger, on a plane just before the slime.</summary>
public sealed class DecorationsPowderAppearEffect : DecorationsAppearEffect, ITickable
{
    public sealed class Settings
    {
        public float moveSpeed;
        public Curve moveCurve = Curve.Linear();
    }

    private readonly record struct Flight(SceneObject Piece, SceneObject Copy, Vector3 Start, float Duration, float Timer);

    private readonly UpdateManager updater;
    private readonly Camera camera;
    private readonly CreationInput input;
    private readonly Settings settings;
    private readonly float depth;
    private readonly Plane plane;
    private readonly List<Flight> flights = [];

    public DecorationsPowderAppearEffect(UpdateManager updater, Camera camera, CreationInput input, SlimeFacade slime, Settings settings)
    {
        (this.updater, this.camera, this.input, this.settings) = (updater, camera, input, settings);
        var eye = camera.Transform;
        // The plane is nearer to the camera than the slime's position by the slime's full width.
        // It is fixed here, so it does not follow a later camera move.
        depth = Vector3.Distance(slime.Position, eye.Position) - slime.Size;
        plane = Plane.Through(eye.Position + eye.Forward * depth, eye.Forward);
        updater.AddTickable(this);
    }

    public void Place(SceneObject decoration)
    {
        var copy = decoration.Instantiate().Scaled(decoration.Transform.WorldScale);
        // The copy must be switched on, as the piece it is made from may still be hidden.
        copy.SetActive(true);
        var start = camera.ScreenToWorldPoint(new(input.MousePosition, depth));
        // Duration is distance over speed: 3 units at a moveSpeed of 2 take 1.5 seconds.
        flights.Add(new(decoration, copy, start, Vector3.Distance(start, OnPlane(decoration)) / settings.moveSpeed, 0f));
    }

    public override void Stop() => updater.RemoveTickable(this);

    public void Tick()
    {
        // Backwards, so that RemoveAt skips no flight.
        for (var i = flights.Count - 1; i >= 0; i--)
        {
            var (piece, copy, start, duration, timer) = flights[i];
            // Checked before the division below, so a flight of zero duration lands here at once.
            if (duration <= timer + Time.DeltaTime)
            {
                Appear(piece);
                copy.Destroy();
                flights.RemoveAt(i);
                continue;
            }

            // The target is worked out afresh each tick, because the piece rides on a slime that
            // may be moving.
            var position = Vector3.LerpClamped(start, OnPlane(piece), settings.moveCurve.Evaluate(timer / duration));
            copy.Transform.SetPositionAndRotation(position, piece.Transform.Rotation);
            flights[i] = flights[i] with { Timer = timer + Time.DeltaTime };
        }
    }

    private Vector3 OnPlane(SceneObject piece) => piece.Transform.Position - plane.Normal * Plane.DotCoordinate(plane, piece.Transform.Position);
}
