/*
 * Remembers each piece's full scale, sets it to the curve's start and scales it tick by tick.
 * Appear joins the updater with the first growing piece, and Tick leaves it through Stop once the
 * list is empty.
 */
using Pelko.UpdateSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.DecorationsPlacer;

/// <summary>Grows each piece to its size. It is ticked only while one is growing; a stop gives the growing pieces their size at once.</summary>
public sealed class DecorationsScaleAppearEffect(DecorationsScaleAppearEffect.Settings settings, UpdateManager updater) : DecorationsAppearEffect, ITickable
{
    public sealed class Settings
    {
        public float duration = 1f;
        public Curve scaleCurve = Curve.Linear();
    }

    private readonly List<(Transform Piece, Vector3 FullScale, float Timer)> growing = [];

    public override void Appear(SceneObject decoration)
    {
        base.Appear(decoration);
        // The full scale is read before the next line changes it; Tick and Stop both rely on it.
        growing.Add((decoration.Transform, decoration.Transform.LocalScale, 0f));
        decoration.Transform.LocalScale *= settings.scaleCurve.Evaluate(0f);
        if (growing.Count == 1)
            updater.AddTickable(this);
    }

    public override void Stop()
    {
        foreach (var (piece, fullScale, _) in growing)
            piece.LocalScale = fullScale;
        growing.Clear();
        updater.RemoveTickable(this);
    }

    public void Tick()
    {
        for (var i = growing.Count - 1; i >= 0; i--)
        {
            var (piece, fullScale, timer) = growing[i];
            // With a duration of 1 and frames of 0.25, the timer reaches 1 on the fourth tick and
            // the fifth sets the full scale, whatever the curve ends on.
            var isDone = settings.duration < timer + Time.DeltaTime;
            piece.LocalScale = isDone ? fullScale : fullScale * settings.scaleCurve.Evaluate(timer / settings.duration);
            if (isDone)
                growing.RemoveAt(i);
            else
                growing[i] = (piece, fullScale, timer + Time.DeltaTime);
        }

        if (growing.Count == 0)
            Stop();
    }
}
