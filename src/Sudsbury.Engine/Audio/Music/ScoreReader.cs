/*
 * Turns a score into cues, sorted by the frame at which they start. The constructor does all the
 * work: it lays the sections' chords end to end in _harmony, one entry a bar, and then ReadPart
 * gives the words of a track's phrases their positions in bars. Play makes strokes of a word,
 * asking ChordAt for the harmony there and SecondsAt for the time. The dice have a fixed seed and
 * are shared by all parts, so the order of reading decides how each note strays.
 */
namespace Sudsbury.Engine.Audio;

/// <summary>Reads a score as a band would, into timed strokes that are never quite even in time or strength.</summary>
internal sealed class ScoreReader
{
    private const string ChordsKey = "chords";
    private const float Looseness = 0.006f;

    private readonly Score _score;
    private readonly Instruments _instruments;
    private readonly Random _dice = new(1);
    private readonly List<Chord[]> _harmony = [];

    /// <exception cref="FormatException">The score makes no sense; the message says why.</exception>
    public ScoreReader(Score score, Instruments instruments)
    {
        (_score, _instruments) = (score, instruments);

        // All the chords come first, because a bass line looks ahead across the end of its section.
        var firstBars = new List<int> { 0 };
        foreach (var section in score.Form)
        {
            var chords = section.GetValueOrDefault(ChordsKey) ?? throw new FormatException("Give every section its 'chords'.");
            _harmony.AddRange(BarsOf(chords).Select(bar => bar.Select(Chord.Parse).ToArray()));
            firstBars.Add(_harmony.Count);
        }

        // firstBars has one entry more than there are sections, so that the last has an end too:
        // sections of 8 and 4 bars give 0, 8 and 12.
        foreach (var (index, section) in score.Form.Index())
        {
            foreach (var (track, phrases) in section.Where(part => part.Key != ChordsKey))
                ReadPart(track, phrases, firstBars[index], firstBars[index + 1] - firstBars[index]);
        }

        Cues.Sort((a, b) => a.Frame.CompareTo(b.Frame));
    }

    public List<Cue> Cues { get; } = [];

    /// <summary>From the first bar line to the last.</summary>
    public double Seconds => SecondsAt(_harmony.Count);

    private string[][] BarsOf(string phraseNames) =>
    [
        .. Notation.Words(phraseNames).SelectMany(name => Notation.Bars(
            _score.Phrases.GetValueOrDefault(name) ?? throw new FormatException($"There is no phrase '{name}' under 'phrases'."))),
    ];

    private void ReadPart(string trackName, string phraseNames, int firstBar, int barCount)
    {
        var track = _score.Tracks.GetValueOrDefault(trackName) ?? throw new FormatException($"There is no track '{trackName}'.");
        var bars = BarsOf(phraseNames);
        if (bars.Length == 0 || barCount % bars.Length != 0)
            throw new FormatException($"'{phraseNames}' has {bars.Length} bars, which do not fill a section of {barCount}.");

        if (Array.Find(bars, bar => bar.Length > 2 && bar.Length % _score.BeatsPerBar != 0) is { } uneven)
            throw new FormatException($"The bar '{string.Join(' ', uneven)}' does not divide into {_score.BeatsPerBar} beats.");

        // Positions are counted in bars; the steps of a bar share it evenly.
        var steps = Enumerable.Range(0, barCount)
            .Select(bar => (start: firstBar + bar, words: bars[bar % bars.Length]))
            .SelectMany(bar => bar.words.Select((word, i) => (word, at: bar.start + i / (double)bar.words.Length)))
            .Where(step => step.word != Notation.Tie)
            .Append((word: Notation.Rest, at: firstBar + barCount))
            .ToList();

        // Ties are gone from the list, so a note lasts until the next word that is left: in a bar
        // of four words whose second is a tie, the first lasts half a bar. The closing rest only
        // gives the last note its end.
        for (var i = 0; i < steps.Count - 1; i++)
        {
            if (steps[i].word != Notation.Rest)
                Play(trackName, track, steps[i].word, steps[i].at, steps[i + 1].at);
        }
    }

    private void Play(string trackName, Track track, string word, double from, double until)
    {
        var isOnBeat = Math.Abs(from * _score.BeatsPerBar - Math.Round(from * _score.BeatsPerBar)) < 1e-6;
        var strength = (word.EndsWith('?') ? 0.55f : 1) * (isOnBeat ? 1 : 0.86f) * _dice.Range(0.88f, 1f);
        var start = SecondsAt(from) + _dice.Range(0, 2 * Looseness);
        var seconds = (float)(SecondsAt(until) - SecondsAt(from)) * 0.95f;
        var chord = ChordAt(from);
        // Compares the chord by identity with the one a thousandth of a bar earlier. The first
        // note of the piece has nothing before it, so it needs its own test to count as new.
        var isNewChord = from == 0 || !ReferenceEquals(chord, ChordAt(from - 1e-3));

        // A bass player greets a new chord with its root, wherever in the pattern it arrives.
        var step = isNewChord && word is ("3" or "5") ? "1" : word.TrimEnd('?');
        var pitches = Step.PitchesOf(step, track, chord, ChordAt(until));
        // Dividing by the root of the number of pitches keeps a chord about as strong as a single
        // note: four pitches play at half the gain each.
        var gain = strength * Dsp.FromDecibels(track.Gain + _score.Gain) / MathF.Sqrt(pitches.Length);
        var balance = Calc.Direction(45 + 45 * track.Pan) * MathF.Sqrt(2);

        foreach (var (index, pitch) in pitches.Index())
        {
            foreach (var layer in _instruments.Named(track.Instrument))
            {
                var frame = Dsp.Frames(start + index * track.Strum + layer.At);
                Cues.Add(new Cue(trackName, frame, new Stroke(layer, pitch, gain, seconds, _dice.Next()), balance));
            }
        }
    }

    /// <summary>
    /// Positions past the last bar wrap round, so a final note that leads into the next chord finds
    /// the first one. The tiny addition keeps a position that rounding left just short of a chord
    /// change from falling back to the chord before.
    /// </summary>
    private Chord ChordAt(double bars)
    {
        var chords = _harmony[(int)bars % _harmony.Count];
        return chords[(int)(bars % 1 * chords.Length + 1e-6)];
    }

    /// <summary>
    /// Swing bends only the inside of a beat, and whole beats stay put. At a tempo of 120 and a
    /// swing of 0.66, the middle of the first beat comes at 0.33 s instead of 0.25 s.
    /// </summary>
    private double SecondsAt(double bars)
    {
        var beats = bars * _score.BeatsPerBar;
        var within = beats % 1;
        var swung = within < 0.5 ? within * 2 * _score.Swing : _score.Swing + (within - 0.5) * 2 * (1 - _score.Swing);
        return (Math.Floor(beats) + swung) * 60 / _score.Tempo;
    }
}
