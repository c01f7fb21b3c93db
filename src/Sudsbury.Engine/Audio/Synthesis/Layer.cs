namespace Sudsbury.Engine.Audio;

/// <summary>
/// One ingredient of a sound or an instrument: a tone, a band of noise, a babble, or an instrument played. Frequencies are
/// multiples of the pitch that is being played, which for a sound or a drum is 1 Hz. Times are in seconds.
/// </summary>
public sealed record Layer
{
    public float Tone { get; init; }

    /// <summary>Overtones, each as [frequency ratio, gain, share of the decay].</summary>
    public List<float[]> Partials { get; init; } = [];

    /// <summary>How many of the harmonic series sound, as on a string or in a pipe.</summary>
    public int Harmonics { get; init; } = 1;

    /// <summary>The nth harmonic has a gain of 1 / n to this power.</summary>
    public float Rolloff { get; init; } = 1.5f;

    /// <summary>How much sooner each higher harmonic dies.</summary>
    public float Damping { get; init; }

    /// <summary>The depth of a frequency modulation that fades early in the note, like the bark of a struck tine.</summary>
    public float Bite { get; init; }

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>The centre of a band of noise.</summary>
    public float Noise { get; init; }

    /// <summary>How narrow the band is: 0.5 is a hush, 8 nearly a whistle.</summary>
    public float Q { get; init; } = 1;

    /// <summary>How many times a second the noise swells at random: 30 is cloth, 300 is grit.</summary>
    public float Grain { get; init; }

    /// <summary>Syllables spoken on the tone, each with its step in semitones: "ba do+3 mi-2".</summary>
    public string? Say { get; init; }

    /// <summary>Scales the speaker's resonances: below 1 is a big person, above 1 a small one.</summary>
    public float Throat { get; init; } = 1;

    public float Breath { get; init; } = 0.05f;

    /// <summary>The name of an instrument.</summary>
    public string? Play { get; init; }

    /// <summary>What the instrument plays, one step <see cref="Every"/> so often: "C5 . E5+G5".</summary>
    public string? Notes { get; init; }

    /// <summary>The instrument's pitch, where there are no notes.</summary>
    public float Pitch { get; init; } = 1;

    /// <summary>The frequency that the tone or the noise slides to.</summary>
    public float To { get; init; }

    /// <summary>How long the slide takes; by default, as long as the layer is clearly heard.</summary>
    public float Glide { get; init; }

    /// <summary>A regular swell, as [times a second, depth from 0 to 1].</summary>
    public float[]? Wobble { get; init; }

    public float Gain { get; init; } = 1;

    public float At { get; init; }

    public float Attack { get; init; } = 0.003f;

    public float Hold { get; init; }

    /// <summary>The time to fall by 60 dB after the hold.</summary>
    public float Decay { get; init; } = 0.2f;

    /// <summary>Holds for as long as the note is written, like a breath or a bow.</summary>
    public bool Sustain { get; init; }

    /// <summary>How quickly a ringing note is damped once it is over. At 0 it rings on.</summary>
    public float Release { get; init; }

    /// <summary>In a looping sound, runs evenly all the way round.</summary>
    public bool Steady { get; init; }

    public int Repeat { get; init; } = 1;

    public float Every { get; init; } = 0.1f;

    /// <summary>Makes repeats uneven in time and strength, and lets their pitch stray by this many semitones.</summary>
    public float Scatter { get; init; }

    /// <summary>The gain of each repeat or note against the one before.</summary>
    public float Fade { get; init; } = 1;
}
