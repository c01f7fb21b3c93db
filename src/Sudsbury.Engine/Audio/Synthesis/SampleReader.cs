/*
 * Copies a finished mono rendering into both stereo channels, wrapping round it when looping;
 * until the task succeeds it hands out nothing and keeps its place.
 */
namespace Sudsbury.Engine.Audio;

/// <summary>Plays mono samples, as soon as they exist.</summary>
internal sealed class SampleReader(Task<float[]> rendering, bool loop) : IClipReader
{
    // A loop has no quiet beginning of its own.
    private const float LoopFadeInSeconds = 0.2f;

    private long _position;

    /// <summary>
    /// Result is read only after completion, so this never blocks; a failed rendering ends even a
    /// loop.
    /// </summary>
    public bool HasEnded => rendering.IsFaulted || !loop && rendering.IsCompleted && _position >= rendering.Result.Length;

    public int Read(Span<Vector2> frames)
    {
        if (!rendering.IsCompletedSuccessfully)
            return 0;

        var samples = rendering.Result;
        var count = loop ? frames.Length : (int)Math.Min(frames.Length, samples.Length - _position);
        for (var i = 0; i < count; i++, _position++)
        {
            // The position counts on across laps, so the fade is not repeated when the loop comes
            // round.
            var gain = loop ? Calc.SmoothStep(_position * Dsp.Tick / LoopFadeInSeconds) : 1;
            frames[i] = new Vector2(samples[_position % samples.Length] * gain);
        }

        return count;
    }

    public void Dispose() { }
}
