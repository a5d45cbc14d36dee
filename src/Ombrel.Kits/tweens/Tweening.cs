/*
 * Each tween here is a way to read a starting value and a way to write a blend of it, which Start
 * wraps in a Tween and hands to the object's Tweener, attaching one if there is none. Nothing
 * moves at the call: the Tweener reads the start at the first step, so a tween begins from where
 * the object is by then. Two tweens of one property do not cancel each other; both write in every
 * frame, and the later one wins.
 */
namespace Ombrel.Kits.Tweens;

/// <summary>Starts tweens on an object: <c>door.TweenLocalPosition(open, 0.5f).Eased(Ease.Sine).Then(Enter)</c>.</summary>
public static class Tweening
{
    extension(SceneObject target)
    {
        public Tween TweenValue(float from, float to, float seconds, Action<float> write) =>
            target.Start(seconds, () => from, (start, t) => write(float.Lerp(start, to, t)));

        public Tween TweenPosition(Vector3 to, float seconds) =>
            target.Start(seconds, () => target.Position, (from, t) => target.Position = Vector3.Lerp(from, to, t));

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            target.Start(seconds, () => target.LocalPosition, (from, t) => target.LocalPosition = Vector3.Lerp(from, to, t));

        public Tween TweenScale(Vector3 to, float seconds) =>
            target.Start(seconds, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, to, t));

        public Tween TweenRotation(Quaternion to, float seconds) =>
            target.Start(seconds, () => target.Rotation, (from, t) => target.Rotation = Quaternion.Mix(from, to, t));

        // The target rotation is worked out at the call, so an object that moves meanwhile is not
        // aimed anew.
        public Tween TweenFacing(Vector3 point, float seconds) => target.TweenRotation(Quaternion.Facing(point - target.Position), seconds);

        /// <summary>Turns about one of the object's own axes, on top of whatever else is turning it.</summary>
        public Tween TweenTurnBy(Vector3 axis, float degrees, float seconds)
        {
            var turned = 0f;
            return target.TweenValue(0, degrees, seconds, angle =>
            {
                // Only the change since the last step is applied: going from 45 to 67.5 degrees
                // turns by 22.5, which leaves other turning intact.
                target.LocalRotation *= Quaternion.About(axis, angle - turned);
                turned = angle;
            });
        }

        /// <summary>Follows straight legs through local points, giving each leg its share of the whole length.</summary>
        public Tween TweenLocalPath(IReadOnlyList<Vector3> points, float seconds)
        {
            // Measured once, while the points are read again at each step, so the list must not
            // change meanwhile.
            var length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
            return target.TweenValue(0, length, seconds, distance => target.LocalPosition = Along(points, distance));
        }

        public void PauseTweens() => target.Find<Tweener>()?.Pause();

        public void StopTweens() => target.Find<Tweener>()?.Stop();

        private Tween Start<T>(float seconds, Func<T> read, Action<T, float> write) =>
            (target.Find<Tweener>() ?? target.Attach(new Tweener())).Run(new(seconds, () =>
            {
                // Read once per tween, so each lap of a looped one starts from the same value.
                var from = read();
                return t => write(from, t);
            }));
    }

    private static Vector3 Along(IReadOnlyList<Vector3> points, float distance)
    {
        for (var i = 1; i < points.Count; i++)
        {
            // With legs of 3 and 1, a distance of 3.5 uses up the first and lands halfway along
            // the second. A leg of no length is passed over, which avoids dividing by zero.
            var leg = Vector3.Distance(points[i - 1], points[i]);
            if (distance < leg) return Vector3.Mix(points[i - 1], points[i], distance / leg);

            distance -= leg;
        }

        // Reached at the full length, and beyond it when an ease overshoots.
        return points[^1];
    }
}
