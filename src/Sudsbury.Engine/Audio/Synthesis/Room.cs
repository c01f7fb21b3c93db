namespace Sudsbury.Engine.Audio;

/// <summary>A small room with soft furniture: eight echoes that feed one another and lose their brightness as they go.</summary>
internal sealed class Room
{
    private const float Softness = 0.45f;
    private const float RumbleCut = 0.025f;

    // Primes, so that no two echoes keep falling together and ring.
    private static readonly int[] s_lengths = [557, 743, 941, 1163, 1409, 1693, 1997, 2351];

    private readonly float[][] _lines = [.. s_lengths.Select(length => new float[length])];
    private readonly int[] _positions = new int[s_lengths.Length];
    private readonly float[] _echoes = new float[s_lengths.Length];
    private readonly float[] _feedback;
    private float _rumble;

    /// <param name="seconds">How long a clap takes to die away.</param>
    public Room(float seconds) => _feedback = [.. s_lengths.Select(length => MathF.Pow(Dsp.FallPerFrame(seconds), length))];

    /// <summary>Takes the next sample and answers with the room's part alone.</summary>
    public Vector2 Echo(float sample)
    {
        // Bass in a reverb is only mud. The tiny offset keeps a dying tail out of the processor's slow denormal range.
        _rumble += (sample + 1e-15f - _rumble) * RumbleCut;
        sample += 2e-15f - _rumble;

        var sum = 0f;
        for (var i = 0; i < _lines.Length; i++)
        {
            _echoes[i] += (_lines[i][_positions[i]] * _feedback[i] - _echoes[i]) * (1 - Softness);
            sum += _echoes[i];
        }

        var shared = sum * 2 / _lines.Length;
        for (var i = 0; i < _lines.Length; i++)
        {
            _lines[i][_positions[i]] = _echoes[(i + 3) % _lines.Length] - shared + (i % 2 == 0 ? sample : -sample);
            if (++_positions[i] == _lines[i].Length)
                _positions[i] = 0;
        }

        var left = _echoes[0] + _echoes[3] - _echoes[4] + _echoes[7];
        var right = _echoes[1] + _echoes[2] + _echoes[5] - _echoes[6];
        return new Vector2(left, right) * 0.35f;
    }
}
