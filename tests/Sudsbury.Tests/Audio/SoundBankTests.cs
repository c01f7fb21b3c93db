/*
 * Checks the shipped effects, the ways game code may name a sound, and the reading of scores.
 * Write lays out a tiny content folder with one instrument and one score, which the reader turns
 * into a bank or a list of faults. The folder is a temporary one for each test, deleted by
 * Dispose.
 */
using System.Text.RegularExpressions;

namespace Sudsbury.Tests.Audio;

public sealed class SoundBankTests : IDisposable
{
    /// <summary>
    /// At tempo 240 a beat lasts 0.25 s, so the form's two bars of four beats make a loop of 2 s.
    /// </summary>
    private const string Score = """
        tempo: 240
        tracks: {lead: {instrument: beep}}
        phrases: {A: C | G7, tune: A4 - . . | c1 c2}
        form: [{chords: A, lead: tune}]
        """;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void No_shipped_sound_is_flawed() =>
        Assert.Empty(SoundBank.Shipped.Effects.Values.AsParallel()
            .SelectMany(effect => Take.Of((RecipeClip)effect.Clip).Flaws().Select(flaw => $"{effect.Key} {flaw}")));

    [Fact]
    public void Code_names_no_sound_by_a_literal_that_the_check_would_miss()
    {
        var source = new ContentFolder(Path.Combine(ContentFolder.Shipped.Root, "..", "src"));
        // Finds a literal passed to a call such as PlaySfx("pop") or assigned to a member whose
        // name contains Sfx, also as the first item of a list or after an accessor block. Names
        // with Volume right after Sfx are let through.
        var literal = new Regex("""Sfx(?!Volume)\w*(\(| (\{.*\} )?= \[?)"\w""");

        Assert.DoesNotContain(source.List("Sudsbury.Game", ".cs"), file => literal.IsMatch(source.ReadText(file)));
    }

    [Fact]
    public void The_check_misses_no_kind_of_key()
    {
        // The small folder has none of the game's sounds, so a key of each kind must be reported
        // as missing.
        var faults = string.Join('\n', new SoundKeyRule().Check(GameContent.Read(Write())));

        Assert.All(
            [Sounds.Cash, Sounds.LintPops[0], ToolSounds.Iron.Use, AudioManager.MorningMusicKey, nameof(VoiceProfile.Santa)],
            key => Assert.Contains(key, faults));
    }

    [Theory]
    [InlineData("G7", "G13", "'G13' is not a chord")]
    [InlineData("A4", "H4", "'H4' is not a note")]
    [InlineData("A4 - . .", "A4 - .", "does not divide into 4 beats")]
    [InlineData("c1 c2", "c1 | c2", "do not fill a section of 2")]
    [InlineData("lead: tune", "lead: tuna", "no phrase 'tuna'")]
    [InlineData("beep", "boop", "no instrument 'boop'")]
    public void A_slip_in_a_score_is_reported(string right, string wrong, string advice)
    {
        List<ContentFault> faults = [];
        // Each case spoils one spot of the score, and Single below also demands that the slip
        // causes no second fault. In "c1 | c2" the extra bar line makes the tune three bars long
        // over two bars of chords.
        SoundBankReader.Read(Write(Score.Replace(right, wrong)), faults);

        Assert.Contains(advice, Assert.Single(faults).Message);
    }

    [Fact]
    public void A_looping_piece_streams_in_tune_and_comes_round_on_its_bar_line()
    {
        var piece = (ScoreClip)SoundBankReader.Read(Write(), []).Music["tune"];
        var heard = new Vector2[3 * piece.LoopFrames];
        using var stream = piece.Open(loop: true);
        var count = 0;
        // A read may return fewer frames than asked for, so reading goes on from where the last
        // one ended until three rounds are in.
        Assert.True(SpinWait.SpinUntil(() => (count += stream.Read(heard.AsSpan(count))) == heard.Length, TimeSpan.FromSeconds(30)));

        var opening = heard[Dsp.Frames(0.1)..Dsp.Frames(0.35)];
        // Counts upward zero crossings in a quarter of a second of the opening A4; 110 of them
        // times 4 is 440 Hz. One crossing more or less moves the result by 4, hence the range.
        Assert.InRange(opening.Zip(opening.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0) * 4, 436, 444);
        Assert.Equal(Dsp.Frames(2), piece.LoopFrames);
        // Compares the second round with the third, as Zip stops at the shorter sequence. The
        // first round is not compared.
        Assert.True(heard[piece.LoopFrames..].Zip(heard[^piece.LoopFrames..]).Max(pair => (pair.First - pair.Second).Length()) < 1e-3f);
    }

    private ContentFolder Write(string score = Score)
    {
        var folder = new ContentFolder(_folder.FullName);
        Directory.CreateDirectory(folder.PathOf(SoundBankReader.MusicFolder));
        File.WriteAllText(folder.PathOf("audio/instruments.yaml"), "beep: [{tone: 1, gain: 0.3, decay: 2}]");
        // The file's name becomes the key under which the piece is found in Music.
        File.WriteAllText(folder.PathOf("audio/music/tune.yaml"), score);
        return folder;
    }
}
