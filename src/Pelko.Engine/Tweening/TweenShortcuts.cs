/*
 * Builds ready-made tweens by handing closures that read and write one property to the factories
 * of Tween or to PathTween. A call only creates the tween; the start value is read when the tween
 * first plays, so changes made before then count. Turns, jumps and wobbles go through private
 * helpers over Tween.Progress, which keep the start value in a captured local that the begin
 * callback fills. The target set on each is what KillTweens matches.
 */
namespace Pelko.Engine;

/// <summary>The usual tweens of transforms and colours. Each has the thing that it changes as its target.</summary>
public static class TweenShortcuts
{
    extension(Transform target)
    {
        public ValueTween TweenMove(Vector3 end, float duration) =>
            Tween.To(() => target.Position, value => target.Position = value, end, duration).SetTarget(target);

        public ValueTween TweenLocalMove(Vector3 end, float duration) =>
            Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, end, duration).SetTarget(target);

        public ValueTween TweenMoveX(float end, float duration) => MoveAxis(target, 0, end, duration);

        public ValueTween TweenMoveY(float end, float duration) => MoveAxis(target, 1, end, duration);

        public ValueTween TweenLocalMoveY(float end, float duration) => LocalMoveAxis(target, 1, end, duration);

        public ValueTween TweenLocalMoveZ(float end, float duration) => LocalMoveAxis(target, 2, end, duration);

        public ValueTween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, end, duration).SetTarget(target);

        public ValueTween TweenScale(float end, float duration) => target.TweenScale(new Vector3(end), duration);

        public Tween TweenRotate(Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
            Turn(() => target.Rotation, value => target.Rotation = value, angles, duration, mode).SetTarget(target);

        public Tween TweenLocalRotate(Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
            Turn(() => target.LocalRotation, value => target.LocalRotation = value, angles, duration, mode).SetTarget(target);

        /// <summary>Travels evenly while it hops <paramref name="jumps"/> times, <paramref name="height"/> above the straight line.</summary>
        public Tween TweenJump(Vector3 end, float height, int jumps, float duration) =>
            Jump(() => target.Position, value => target.Position = value, end, height, jumps, duration).SetTarget(target);

        public Tween TweenLocalJump(Vector3 end, float height, int jumps, float duration) =>
            Jump(() => target.LocalPosition, value => target.LocalPosition = value, end, height, jumps, duration).SetTarget(target);

        // The waypoints are positions as Transform.Position gives them, or offsets from the
        // starting position if SetRelative is called before the tween begins.
        public Tween TweenPath(Vector3[] waypoints, float duration, bool smooth = false) =>
            new PathTween(() => target.Position, value => target.Position = value, waypoints, duration, smooth).SetTarget(target);

        /// <summary>Keeps turned towards the point that lies <paramref name="lookAhead"/>, a fraction of the path, further on.</summary>
        public Tween TweenPathFacing(Vector3[] waypoints, float duration, float lookAhead) =>
            new PathTween(() => target.Position, value => target.Position = value, waypoints, duration, isSmooth: false)
            {
                LookAhead = lookAhead,
                Face = heading => target.Rotation = Quaternion.LookRotation(heading),
            }.SetTarget(target);

        /// <summary>Runs straight from waypoint to waypoint, and turns about the vertical alone to face the way of each leg.</summary>
        public Tween TweenPathTopDown(Vector3[] waypoints, float duration) =>
            new PathTween(() => target.Position, value => target.Position = value, waypoints, duration, isSmooth: false)
            {
                IsTopDown = true,
                Face = heading => target.Rotation = Quaternion.LookRotation(heading),
            }.SetTarget(target);

        /// <summary>Swings by the punch and dies away. <paramref name="vibrato"/> is swings a second; <paramref name="elasticity"/> how far it swings back.</summary>
        public Tween TweenPunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
            Wobble(() => target.LocalScale, value => target.LocalScale = value, Punch(punch, elasticity), duration, vibrato).SetTarget(target);

        // Strength scales the random direction axis by axis, so a zero component keeps that axis
        // still. The directions are drawn when the tween is made, so a looped shake repeats the
        // same movement.
        public Tween TweenShakePosition(float duration, Vector3 strength, int vibrato = 10) =>
            Wobble(() => target.LocalPosition, value => target.LocalPosition = value, _ => Rng.OnUnitSphere * strength, duration, vibrato).SetTarget(target);

        public Tween TweenShakeScale(float duration, Vector3 strength, int vibrato = 10) =>
            Wobble(() => target.LocalScale, value => target.LocalScale = value, _ => Rng.OnUnitSphere * strength, duration, vibrato).SetTarget(target);

        // Matches the target by reference, so a fade that was started on a separate coloured
        // object goes on. With complete, finite tweens jump to their end first, while endless ones
        // are just killed.
        public void KillTweens(bool complete = false) => Tween.KillAll(target, complete);
    }

    extension(RectTransform target)
    {
        public ValueTween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(() => target.AnchoredPosition, value => target.AnchoredPosition = value, end, duration).SetTarget(target);

        // Y is read afresh at each write, so an X and a Y tween can run together without undoing
        // each other.
        public ValueTween TweenAnchoredX(float end, float duration) =>
            Tween.To(() => target.AnchoredPosition.X, x => target.AnchoredPosition = target.AnchoredPosition with { X = x }, end, duration).SetTarget(target);

        public ValueTween TweenAnchoredY(float end, float duration) =>
            Tween.To(() => target.AnchoredPosition.Y, y => target.AnchoredPosition = target.AnchoredPosition with { Y = y }, end, duration).SetTarget(target);
    }

    extension(IColored target)
    {
        // Only alpha is tweened; the rest of the colour is read at each step, so a change of hue
        // during the fade is kept.
        public ValueTween TweenFade(float end, float duration) =>
            Tween.To(() => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), end, duration).SetTarget(target);
    }

    /// <summary>
    /// Replaces one element of the present position (0 is X, 1 is Y, 2 is Z), which leaves the
    /// other axes free for other tweens.
    /// </summary>
    private static ValueTween MoveAxis(Transform target, int axis, float end, float duration) =>
        Tween.To(() => target.Position[axis], value => target.Position = target.Position.WithElement(axis, value), end, duration).SetTarget(target);

    private static ValueTween LocalMoveAxis(Transform target, int axis, float end, float duration) =>
        Tween.To(() => target.LocalPosition[axis], value => target.LocalPosition = target.LocalPosition.WithElement(axis, value), end, duration).SetTarget(target);

    private static Tween Turn(Func<Quaternion> get, Action<Quaternion> set, Vector3 angles, float duration, RotateMode mode)
    {
        // Euler angles are tweened as plain numbers here, so going from 0 to 720 makes two full
        // turns, where a blend of rotations would see no difference between the ends.
        if (mode == RotateMode.Beyond360)
            return Tween.To(() => get().EulerAngles, value => set(Quaternion.Euler(value)), angles, duration);

        // Filled by the begin callback before the first step, and not read again on later loops,
        // so each step is worked out from the same start and no error builds up.
        var start = Quaternion.Identity;
        // The side of the multiplication decides whose axes are turned about. Both add modes scale
        // the angles before making a rotation, so 720 degrees is 360 at half progress; the
        // shortest mode blends the two end rotations instead.
        return Tween.Progress(
            duration,
            t => set(mode switch
            {
                RotateMode.LocalAxisAdd => start * Quaternion.Euler(angles * t),
                RotateMode.WorldAxisAdd => Quaternion.Euler(angles * t) * start,
                _ => Quaternion.Normalize(Quaternion.Slerp(start, Quaternion.Euler(angles), t)),
            }),
            () => start = get());
    }

    private static Tween Jump(Func<Vector3> get, Action<Vector3> set, Vector3 end, float height, int jumps, float duration)
    {
        var start = Vector3.Zero;
        void Place(float t)
        {
            // The fraction of the present hop, with fewer than one jump counted as one. The
            // parabola 4h(1 - h) peaks at 1 when h is 0.5: with 2 jumps and height 3, t = 0.25
            // lifts by 3 and t = 0.5 is back on the line. At t = 1 the fraction is 0, so it lands
            // exactly on the end.
            var hop = t * Math.Max(jumps, 1) % 1f;
            set(Vector3.Lerp(start, end, t) + Vector3.Up * (4f * height * hop * (1f - hop)));
        }

        return Tween.Progress(duration, Place, () => start = get()).SetEase(Ease.Linear);
    }

    /// <summary>
    /// Even swings go the full way out and odd ones go the opposite way, scaled by elasticity held
    /// to 0 to 1; at 0 they only return to rest.
    /// </summary>
    private static Func<int, Vector3> Punch(Vector3 punch, float elasticity) => swing => swing % 2 == 0 ? punch : -punch * Mathf.Clamp01(elasticity);

    private static Tween Wobble(Func<Vector3> get, Action<Vector3> set, Func<int, Vector3> swingOffset, float duration, int vibrato)
    {
        // At least two swings, because a single one would have no offset between its two resting
        // ends.
        var swings = Math.Max(2, (int)(vibrato * duration));
        // The first and last offsets stay zero, so the wobble starts and ends at rest. Those
        // between shrink evenly: vibrato 10 over 0.5 s gives 5 swings, with offsets 1 to 4 scaled
        // by 1, 0.8, 0.6 and 0.4.
        var offsets = new Vector3[swings + 1];
        for (var i = 1; i < swings; i++)
            offsets[i] = swingOffset(i - 1) * (1f - (float)(i - 1) / swings);

        var rest = Vector3.Zero;
        void Place(float t)
        {
            // The clamp keeps t = 1 in the last swing, where the blend reaches the final zero
            // offset. With 5 swings, t = 0.5 is halfway from offset 2 to offset 3.
            var swing = Math.Clamp((int)(t * swings), 0, swings - 1);
            set(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.Evaluate(t * swings - swing)));
        }

        // Linear keeps the swings equally long, as Place already eases each one; the default ease
        // of the tween would stretch some and squeeze others.
        return Tween.Progress(duration, Place, () => rest = get()).SetEase(Ease.Linear);
    }
}
