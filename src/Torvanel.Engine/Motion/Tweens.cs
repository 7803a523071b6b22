/*
 * Builds tweens in three ways. Blend and Turn set a value between a start and a fixed end, while
 * Accumulate and the shakes add only the change since the last step, so several can act on one
 * node together. The starting value is read when the delay is over, not when the tween is made.
 */
namespace Torvanel.Engine;

/// <summary>Starts tweens on a node. Those named "By" add to whatever else moves it.</summary>
public static class Tweens
{
    extension(Node node)
    {
        // The node stays where the tweens left it, and their completion actions do not run.
        public void KillTweens() => World.Current.Motions.KillAllOf(node);

        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            new(node, seconds, () => t => set(from + (to - from) * t));

        public Tween MoveTo(Vector3 to, float seconds) => node.Blend(() => node.Position, v => node.Position = v, to, seconds);

        public Tween MoveLocalTo(Vector3 to, float seconds) =>
            node.Blend(() => node.LocalPosition, v => node.LocalPosition = v, to, seconds);

        public Tween MoveBy(Vector3 offset, float seconds) => node.Accumulate(seconds, share => node.Position += offset * share);

        public Tween MoveLocalBy(Vector3 offset, float seconds) =>
            node.Accumulate(seconds, share => node.LocalPosition += offset * share);

        // Linear replaces the tween's default ease, so that the jumps take equal time.
        public Tween JumpTo(Vector3 to, float height, int jumps, float seconds) =>
            node.Blend(() => node.Position, v => node.Position = v, to, seconds, height, jumps).Eased(Ease.Linear);

        public Tween JumpLocalTo(Vector3 to, float height, int jumps, float seconds) =>
            node.Blend(() => node.LocalPosition, v => node.LocalPosition = v, to, seconds, height, jumps).Eased(Ease.Linear);

        public Tween ScaleTo(Vector3 to, float seconds) => node.Blend(() => node.LocalScale, v => node.LocalScale = v, to, seconds);

        public Tween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

        // Blend works on vectors, so the alpha fills all three components and is read back from X.
        public Tween FadeTo(float alpha, float seconds) =>
            node.Blend(() => new Vector3(node.Alpha), v => node.Alpha = v.X, new Vector3(alpha), seconds);

        /// <summary>Turns the shortest way to these world angles.</summary>
        public Tween RotateTo(Vector3 degrees, float seconds) => node.Turn(() => node.Rotation, q => node.Rotation = q, degrees, seconds);

        public Tween RotateLocalTo(Vector3 degrees, float seconds) =>
            node.Turn(() => node.LocalRotation, q => node.LocalRotation = q, degrees, seconds);

        /// <summary>Adds to the local angles, by more than a full turn if need be.</summary>
        public Tween RotateBy(Vector3 degrees, float seconds) => node.Accumulate(seconds, share => node.LocalEuler += degrees * share);

        /// <summary>Jitters the local position, <paramref name="vibrato"/> times a second, and puts it back.</summary>
        public Tween ShakePosition(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new Shake(seconds, strength, vibrato, randomness, fadeOut).Start(node, step => node.LocalPosition += step);

        public Tween ShakeRotation(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new Shake(seconds, strength, vibrato, randomness, fadeOut).Start(node, step => node.LocalEuler += step);

        public Tween ShakeScale(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new Shake(seconds, strength, vibrato, randomness, fadeOut).Start(node, step => node.LocalScale += step);

        private Tween Blend(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, float height = 0, int jumps = 1) =>
            new(node, seconds, () =>
            {
                // Read once and kept for every loop, so each round starts from the same place.
                var from = get();
                return t =>
                {
                    // The share of the current jump. The parabola below is 0 at both ends and
                    // reaches the full height halfway: with 2 jumps, t = 0.25 is the top of the
                    // first and t = 0.5 is its landing. A height of 0 leaves a straight blend.
                    float hop = t * jumps % 1;
                    set(from * (1 - t) + to * t + Vector3.UnitY * (4 * height * hop * (1 - hop)));
                };
            });

        private Tween Turn(Func<Quaternion> get, Action<Quaternion> set, Vector3 degrees, float seconds) =>
            new(node, seconds, () =>
            {
                // The angles become a single rotation, so full turns are lost: from 0, a target of
                // 350 degrees turns 10 degrees backwards. RotateBy keeps the longer way.
                var (from, to) = (get(), Angles.Euler(degrees));
                return t => set(Quaternion.Normalize(Quaternion.Slerp(from, to, t)));
            });

        private Tween Accumulate(float seconds, Action<float> addShare) =>
            new(node, seconds, () =>
            {
                // Outlives a round of a looping tween. When t falls from 1 back to 0 the share is
                // -1, which takes the offset off again, so loops do not drift.
                float done = 0;
                return t =>
                {
                    addShare(t - done);
                    done = t;
                };
            });
    }
}
