namespace Sudsbury.Tests.Audio;

/// <summary>A clip of one unchanging value, on which every gain and ramp shows plainly.</summary>
internal sealed class SteadyClip(string name, float seconds = 1, float value = 0.5f) : AudioClip(name, seconds)
{
    public override IClipReader Open(bool loop) => new Reader(loop ? int.MaxValue : Dsp.Frames(Seconds), value);

    private sealed class Reader(int left, float value) : IClipReader
    {
        public bool HasEnded => left == 0;

        public int Read(Span<Vector2> frames)
        {
            var count = Math.Min(left, frames.Length);
            frames[..count].Fill(new Vector2(value));
            left -= count;
            return count;
        }

        public void Dispose() { }
    }
}
