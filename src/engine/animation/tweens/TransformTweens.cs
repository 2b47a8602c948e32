/*
 * Moves, scales and turns a transform over time by way of Tweens.Value or Tweens.Start, which list
 * the tween for playing at once. Start values are read when the tween begins, after any delay, not
 * when the method is called. Turns, punches and paths plan a Course of their own: its distance
 * serves BySpeed, and its write gets the eased share of the way.
 */
namespace Tinsel.Engine;

/// <summary>Tweens of a node's placement; each has the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenMove(Vector3 to, float seconds) =>
            Tweens.Value(() => transform.Position, v => transform.Position = v, to, seconds).For(transform);

        // Takes the position afresh at each write and replaces X alone, so a TweenMoveY can run
        // beside it.
        public Tween TweenMoveX(float to, float seconds) =>
            Tweens
                .Value(() => transform.Position.X, x => transform.Position = transform.Position.WithX(x), to, seconds)
                .For(transform);

        public Tween TweenMoveY(float to, float seconds) =>
            Tweens
                .Value(() => transform.Position.Y, y => transform.Position = transform.Position.WithY(y), to, seconds)
                .For(transform);

        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            Tweens.Value(() => transform.LocalPosition, v => transform.LocalPosition = v, to, seconds).For(transform);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tweens.Value(() => transform.LocalScale, v => transform.LocalScale = v, to, seconds).For(transform);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>To world angles, each by the shorter way.</summary>
        public Tween TweenRotate(Vector3 angles, float seconds) =>
            Turn(transform, () => transform.Angles, v => transform.Angles = v, angles, seconds);

        public Tween TweenLocalRotate(Vector3 angles, float seconds) =>
            Turn(transform, () => transform.LocalAngles, v => transform.LocalAngles = v, angles, seconds);

        /// <summary>Swells by <paramref name="punch"/> and swings back to rest; elasticity is how far it swings the other way.</summary>
        public Tween TweenPunchScale(Vector3 punch, float seconds, int swingsPerSecond = 10, float elasticity = 1) =>
            Tweens.Start(
                seconds,
                transform,
                () =>
                {
                    // Read once, as the tween begins; later loops swing about this same scale.
                    var rest = transform.LocalScale;
                    // Half-waves of the sine: 10 a second over 0.5 seconds give 5 - 1 = 4. At
                    // least 1, since the fade below divides by it.
                    var swings = Math.Max(1, (int)(swingsPerSecond * seconds) - 1);
                    return new(
                        punch.Length(),
                        t =>
                        {
                            // Each half-wave fades by an equal step: 4 of them reach 1, 0.75, 0.5
                            // and 0.25, with every second one negative. The end gives 0 outright,
                            // so the scale lands on rest exactly.
                            var swing =
                                t >= 1 ? 0 : MathF.Sin(t * swings * MathF.PI) * (1 - MathF.Floor(t * swings) / swings);
                            transform.LocalScale = rest + punch * (swing < 0 ? swing * elasticity : swing);
                        }
                    );
                }
            );

        /// <summary>From where it stands through world points at an even pace; <paramref name="reached"/> hears each point's index.</summary>
        public Tween TweenPath(
            IReadOnlyList<Vector3> points,
            float seconds,
            PathShape shape = PathShape.Linear,
            Action<int>? reached = null
        ) =>
            Tweens.Start(
                seconds,
                transform,
                () =>
                {
                    // A first point within 1e-4 of the transform is itself the start; otherwise
                    // the present position goes in front, which gives even an empty list a path.
                    var startsOnPath = points.Count > 0 && Vector3.Distance(points[0], transform.Position) < 1e-4f;
                    var path = new TweenPath(startsOnPath ? [.. points] : [transform.Position, .. points], shape);
                    var last = -1;
                    return new(
                        path.Length,
                        t =>
                        {
                            (transform.Position, var passed) = path.At(t);
                            // Back to the caller's numbering: with the position in front, 1 on the
                            // path is points[0], and 0 becomes -1, no point yet.
                            passed -= startsOnPath ? 0 : 1;
                            // Going back lowers last, so points are told again on the next way
                            // forward. Points skipped within one frame are told too, in order.
                            for (last = Math.Min(last, passed); last < passed; )
                            {
                                last++;
                                reached?.Invoke(last);
                            }
                        }
                    );
                }
            );
    }

    static Tween Turn(Transform target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        Tweens.Start(
            seconds,
            target,
            () =>
            {
                var from = read();
                var turn = new Vector3(
                    Maths.ShortestTurn(from.X, to.X),
                    Maths.ShortestTurn(from.Y, to.Y),
                    Maths.ShortestTurn(from.Z, to.Z)
                );
                // The start plus the turn can be a whole turn off the angles asked for, so the end
                // writes those themselves.
                return new(turn.Length(), t => write(t == 1 ? to : from + turn * t));
            }
        );
}
