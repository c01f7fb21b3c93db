namespace Sudsbury.Engine.Audio;

/// <summary>One playing of a clip, as frames at <see cref="Mixer.SampleRate"/> with left in X and right in Y.</summary>
public interface IClipReader : IDisposable
{
    bool HasEnded { get; }

    /// <summary>Hands over as many frames as are ready, perhaps none, and never waits.</summary>
    int Read(Span<Vector2> frames);
}
