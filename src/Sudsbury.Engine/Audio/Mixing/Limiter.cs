namespace Sudsbury.Engine.Audio;

/// <summary>Keeps a pile-up of sounds below full scale by ducking the whole mix, and leaves anything quieter untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Ceiling = 0.98f;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Recovery = 1 / (0.15f * Mixer.SampleRate);

    private float _level;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = MathF.Max(Knee, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            _level = MathF.Max(Knee, _level + (peak - _level) * (peak > _level ? Attack : Recovery));
            frame *= Knee / _level;
            frame = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    // Catches the first millisecond of a peak, before the ducking has.
    private static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
