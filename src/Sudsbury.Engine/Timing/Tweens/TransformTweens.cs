namespace Sudsbury.Engine.Timing;

public static class TransformTweens
{
    /// <summary>Kills every tween whose target this is.</summary>
    public static void KillTweens(this IDestroyable target, bool complete = false) => Tween.KillAll(target, complete);

    extension(Transform transform)
    {
        public Tween MoveTo(Vector2 end, float seconds) =>
            Tween.To(transform, () => transform.Position, value => transform.Position = value, end, seconds);

        public Tween MoveLocalTo(Vector2 end, float seconds) =>
            Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds);

        public Tween MoveLocalXTo(float end, float seconds) => Tween.To(
            transform, () => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, end, seconds);

        public Tween MoveLocalYTo(float end, float seconds) => Tween.To(
            transform, () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, seconds);

        public Tween ScaleTo(Vector2 end, float seconds) =>
            Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, seconds);

        public Tween ScaleTo(float end, float seconds) => transform.ScaleTo(new Vector2(end), seconds);

        /// <summary>Turns to a local angle the short way round.</summary>
        public Tween RotateTo(float degrees, float seconds) => Tween.Animate(transform, seconds, () => transform.LocalRotation,
            (start, t) => transform.LocalRotation = degrees - Calc.DeltaAngle(start, degrees) * (1 - t));

        /// <summary>Turns through the whole angle, however many times round that is.</summary>
        public Tween RotateBy(float degrees, float seconds) =>
            Tween.Animate(transform, seconds, () => transform.LocalRotation, (start, t) => transform.LocalRotation = start + degrees * t);

        /// <summary>Hops to a local position in one arc.</summary>
        public Tween JumpLocalTo(Vector2 end, float height, float seconds) => Tween.Animate(
            transform, seconds, () => transform.LocalPosition, (start, t) => transform.LocalPosition = Arc(start, end, height, t));

        /// <summary>Knocks the object round and lets it swing back to where it began.</summary>
        /// <param name="degrees">The size of the first swing.</param>
        /// <param name="seconds">How long it takes to settle.</param>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="elasticity">How far it swings past its rest, 0 to 1.</param>
        public Tween PunchRotation(float degrees, float seconds, int vibrato = 10, float elasticity = 1) => Tween.Animate(
            transform, seconds, () => transform.LocalRotation,
            (start, t) => transform.LocalRotation = start + degrees * Easing.Swing(t, vibrato * seconds, elasticity)).Eased(Ease.Linear);

        public Tween PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1) => Tween.Animate(
            transform, seconds, () => transform.LocalScale,
            (start, t) => transform.LocalScale = start + new Vector2(amount * Easing.Swing(t, vibrato * seconds, elasticity))).Eased(Ease.Linear);

        /// <summary>Rattles the object about its place, fading out.</summary>
        public Tween ShakePosition(Vector2 strength, float seconds, int vibrato = 10)
        {
            var heading = Rng.Cosmetic.Range(0f, 360f);
            return Tween.Animate(transform, seconds, () => transform.LocalPosition, (start, t) => transform.LocalPosition =
                start + strength * Calc.Direction(heading + 200 * t) * Easing.Swing(t, vibrato * seconds, elasticity: 1)).Eased(Ease.Linear);
        }
    }

    private static Vector2 Arc(Vector2 start, Vector2 end, float height, float t) =>
        t == 1 ? end : Vector2.Lerp(start, end, t) + new Vector2(0, height * 4 * t * (1 - t));
}
