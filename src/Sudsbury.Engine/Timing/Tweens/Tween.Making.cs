namespace Sudsbury.Engine.Timing;

public abstract partial class Tween
{
    /// <summary>The general tween: <paramref name="show"/> gets the value read at the beginning and the eased progress.</summary>
    public static Tween Animate<T>(object? target, float seconds, Func<T> read, Action<T, float> show) =>
        new ValueTween<T>(target, seconds, read, show);

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        Animate(target, seconds, get, (start, t) => set(t == 1 ? end : float.Lerp(start, end, t)));

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Animate(target, seconds, get, (start, t) => set(t == 1 ? end : Vector2.Lerp(start, end, t)));

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Animate(target, seconds, get, (start, t) => set(t == 1 ? end : Color.Lerp(start, end, t)));

    /// <summary>A delayed call.</summary>
    public static Tween After(float seconds, Action callback) => Animate(null, seconds, () => 0, (_, _) => { }).OnComplete(callback);

    /// <summary>Kills the tweens with this target or id. A tween inside a sequence answers only to its sequence.</summary>
    public static void KillAll(object targetOrId, bool complete = false) => TweenRunner.KillAll(targetOrId, complete);

    public static bool IsAnyRunningOn(object targetOrId) => TweenRunner.IsAnyRunningOn(targetOrId);

    private sealed class ValueTween<T>(object? target, float seconds, Func<T> read, Action<T, float> show) : Tween(target)
    {
        private T _start = default!;

        private protected override float Seconds { get; } = MathF.Max(0, seconds);

        private protected override void Begin() => _start = read();

        private protected override void Show(float progress, int loop) => show(_start, Ease.Apply(progress));
    }
}
