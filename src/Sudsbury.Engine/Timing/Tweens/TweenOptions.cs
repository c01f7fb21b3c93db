namespace Sudsbury.Engine.Timing;

/// <summary>Settings for a tween or a sequence, chained right after making it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = MathF.Max(0, seconds);
            return tween;
        }

        public T Looped(int times = Tween.Forever)
        {
            tween.Loops = times < 0 ? Tween.Forever : Math.Max(1, times);
            return tween;
        }

        /// <summary>Plays forwards and backwards in turn; each way counts as one loop. Not for sequences.</summary>
        public T BackAndForth(int times = Tween.Forever)
        {
            tween.GoesBackAndForth = true;
            return tween.Looped(times);
        }

        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>A second handle for <see cref="Tween.KillAll"/>, beside the target.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Kills the tween when <paramref name="owner"/> is destroyed.</summary>
        public T LinkedTo(IDestroyable owner)
        {
            tween.Lifetime = owner;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
