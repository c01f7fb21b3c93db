/*
 * Checks how AudioManager picks a key, a source and a piece of music, and how cooldowns, fades and
 * full pools behave as time passes. Each test gets its own headless run and a manager with a small
 * bank of steady clips, moves time on with RunFor, and reads the log or the sources. The results
 * rest on the set-up in the constructor: two effect sources, one looping source, effects of one
 * second and music of two.
 */
namespace Sudsbury.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private const string PlayedPrefix = "Playing SFX Key: ";

    /// <summary>
    /// Field initialisers run before the constructor's body, so the headless game is up before the
    /// manager is added to a scene.
    /// </summary>
    private readonly HeadlessRun _run = new();
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        var bank = new SoundBank { Aliases = { ["till"] = "cash", ["hush"] = "" } };
        // The names voice_x and voice_ share the group's prefix but have no number, so the group
        // test can show that they are passed over.
        foreach (var key in new[] { "pop", "hum", "hiss", "voice_1", "voice_2", "voice_x", "voice_" })
            bank.Effects[key] = new SoundEffect(new SteadyClip(key));

        bank.Effects["cash"] = new SoundEffect(new SteadyClip("cash"), Cooldown: 0.5f);
        foreach (var key in new[] { "main", "gameplay", "podcast", "waltz", "shuffle" })
            bank.Music[key] = new SteadyClip(key, seconds: 2);

        _audio = new SceneObject("Audio").Add(new AudioManager(bank) { SfxSources = [new(), new()], LoopingSfxSources = [new()] });
    }

    /// <summary>
    /// Reads the keys back from the manager's own log lines, in the order played and after aliases
    /// are resolved.
    /// </summary>
    private IEnumerable<string> Played =>
        _run.Log.Lines.Where(line => line.Message.StartsWith(PlayedPrefix)).Select(line => line.Message[PlayedPrefix.Length..]);

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("POP", "pop", "")]
    [InlineData("Till", "cash", "")]
    [InlineData("hush", "", "")]
    [InlineData("SILENCE", "", "")]
    [InlineData("", "", "")]
    [InlineData("kazoo", "", "Tried to play sfx that didn't exist: kazoo")]
    public void A_key_is_resolved_through_aliases_in_any_case(string key, string played, string warning)
    {
        _audio.PlaySfx(key);

        // Concat joins all entries, so a sound played twice would show up as "poppop" and fail.
        Assert.Equal((played, warning), (string.Concat(Played), string.Concat(_run.Log.Warnings)));
    }

    [Fact]
    public void A_dropped_play_does_not_prolong_the_cooldown()
    {
        // The first play blocks the key until 0.5 s, so the one due at 0.4 s is dropped and the
        // one at 0.6 s is heard. Had the dropped play started a new cooldown, it would last until
        // 0.9 s and swallow the third as well.
        _audio.PlaySfx("cash");
        _audio.PlaySfx("CASH", delaySeconds: 0.4f);
        _audio.PlaySfx("cash", delaySeconds: 0.6f);

        _run.RunFor(0.5f);
        Assert.Single(Played);
        _run.RunFor(0.2f);
        Assert.Equal(2, Played.Count());
    }

    [Fact]
    public void A_busy_pool_gives_up_its_first_source()
    {
        foreach (var key in new[] { "pop", "hum", "hiss" })
            _audio.PlaySfx(key);

        // With two sources, the third sound takes over the one that was playing "pop".
        Assert.Equal(["hiss", "hum"], _audio.SfxSources.Select(source => source.Clip!.Name));
    }

    [Fact]
    public void A_group_takes_turns_among_its_numbered_members_within_the_pitch_range()
    {
        for (var i = 0; i < 12; i++)
        {
            _audio.PlaySfxFromGroup("Voice", basePitchSemitones: 2, pitchVarianceSemitones: 1);
            // A base of 2 semitones with a variance of 1 allows 1 to 3.
            Assert.InRange(_audio.SfxSources[0].Pitch, Dsp.FromSemitones(1), Dsp.FromSemitones(3));
        }

        Assert.Equal(["voice_1", "voice_2"], Played.Distinct().Order());
        Assert.DoesNotContain(Played.Zip(Played.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_loop_restarts_on_its_own_source_and_holds_it_until_it_has_faded()
    {
        var source = _audio.LoopingSfxSources[0];
        _audio.PlayLoopingSfx("hum");
        // The pool has a single source, so this would be dropped if the same key in another case
        // counted as a second loop.
        _audio.PlayLoopingSfx("HUM");
        _audio.StopLoopingSfx("hum", fadeOutSeconds: 1);
        _run.RunFor(0.5f);
        _audio.PlayLoopingSfx("hiss");

        // Halfway through a one-second fade the volume is near 0.5; the tolerance allows for the
        // length of a frame.
        Assert.Equal(0.5f, source.Volume, 0.05f);
        Assert.Contains("exhausted; dropping 'hiss'", Assert.Single(_run.Log.Warnings));

        _run.RunFor(0.6f);
        _audio.PlayLoopingSfx("hiss");
        Assert.Equal(("hiss", 1f, true), (source.Clip!.Name, source.Volume, source.IsPlaying));
    }

    [Fact]
    public void The_days_piece_is_followed_by_unreserved_ones_that_never_repeat()
    {
        _audio.PlayLaundromatMusic();
        _run.RunFor(1);
        List<string?> heard = [];
        // Pieces last 2 s and the first look is at 1 s, so each look falls in the middle of a
        // piece, away from the change.
        for (var i = 0; i < 7; i++, _run.RunFor(2))
            heard.Add(_audio.CurrentMusicKey);

        Assert.Equal("gameplay", heard[0]);
        Assert.Equal(["shuffle", "waltz"], heard.Skip(1).Distinct().Order());
        Assert.DoesNotContain(heard.Zip(heard.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void Neither_a_delay_nor_a_return_to_the_game_skips_a_piece()
    {
        // After a 3 s delay the 2 s piece ends at 5 s. Regaining focus at 4.9 s holds back the
        // change, so the key is still "gameplay" at 5.8 s and a new one by 6 s.
        _audio.PlayMusicDelayed("gameplay", delaySeconds: 3, loop: false);
        _run.RunFor(4.9f);
        _run.Loop.SetFocused(true);
        _run.RunFor(0.9f);
        Assert.Equal("gameplay", _audio.CurrentMusicKey);

        _run.RunFor(0.2f);
        Assert.NotEqual("gameplay", _audio.CurrentMusicKey);
    }

    [Fact]
    public void A_fade_ends_in_silence_with_the_volume_restored_unless_a_new_piece_cuts_it_short()
    {
        _audio.SetMusicVolume(1.5f);
        _audio.SetMasterVolume(0.5f);
        _audio.PlayLaundromatMusic();
        _audio.FadeOutMusic(1);
        _run.RunFor(3);
        // The music volume of 1.5 is capped at 1, and the master volume halves it; without the cap
        // this would be 0.75.
        Assert.Equal((false, 0.5f), (_audio.MusicSource.IsPlaying, _audio.MusicSource.Volume));

        _audio.PlayLaundromatMusic();
        _audio.FadeOutMusic(1);
        _run.RunFor(0.5f);
        _audio.PlayMainMenuMusic();
        _run.RunFor(5);
        // The fade was cut off halfway, yet the volume is back in full. The piece lasts 2 s but is
        // still current after 5 s.
        Assert.Equal(("main", 0.5f), (_audio.CurrentMusicKey, _audio.MusicSource.Volume));
    }
}
