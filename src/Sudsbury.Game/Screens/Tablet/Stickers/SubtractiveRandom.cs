namespace Sudsbury.Game.Screens;

/// <summary>
/// Knuth's subtractive generator: the same seed gives the same draws on every machine and in every version of the runtime,
/// which the platform's own generator does not promise.
/// </summary>
public sealed class SubtractiveRandom
{
    private const int Modulus = int.MaxValue;
    private const int SeedConstant = 161803398;
    private const int StateSize = 55;
    private const int Lag = 21;

    private readonly int[] _state = new int[StateSize + 1];
    private int _next;
    private int _nextLagged = Lag;

    public SubtractiveRandom(int seed)
    {
        var magnitude = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        var last = SeedConstant - magnitude;
        _state[StateSize] = last;
        var value = 1;
        for (var i = 1; i < StateSize; i++)
        {
            // The first values are scattered through the state, 21 places apart.
            var place = Lag * i % StateSize;
            _state[place] = value;
            value = Wrap(unchecked(last - value));
            last = _state[place];
        }

        // The value seeded last may be below zero, so these differences may wrap around, as they always have.
        for (var round = 1; round < 5; round++)
        {
            for (var i = 1; i <= StateSize; i++)
                _state[i] = Wrap(unchecked(_state[i] - _state[1 + (i + 30) % StateSize]));
        }
    }

    /// <summary>A draw from 0 up to, not including, 1.</summary>
    public double NextDouble() => NextInt() * (1.0 / Modulus);

    private static int Wrap(int value) => value < 0 ? value + Modulus : value;

    private int NextInt()
    {
        _next = _next % StateSize + 1;
        _nextLagged = _nextLagged % StateSize + 1;
        var value = _state[_next] - _state[_nextLagged];
        if (value == Modulus)
            value--;

        value = Wrap(value);
        _state[_next] = value;
        return value;
    }
}
