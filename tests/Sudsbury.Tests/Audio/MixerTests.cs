/*
 * Pulls samples from a real Mixer to check that delay, pitch, volume, stopping and the sum of many
 * sources come out as they should. Listen advances only the sound, while RunFor advances the game
 * clock by which a source says whether it is playing, so the first test needs both.
 */
namespace Sudsbury.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessRun _run = new(new HeadlessHost { Mixer = new Mixer() });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_source_is_heard_after_its_delay_for_as_long_as_it_says_it_is_playing()
    {
        var source = new AudioSource { Clip = new SteadyClip("a"), Pitch = 2, Volume = 0.5f };
        source.Play(delaySeconds: 0.25f);

        var heard = Listen(1);
        // The clip's 0.5 at volume 0.5 gives samples of 0.25. At pitch 2 the one-second clip lasts
        // half a second, from 0.25 s to 0.75 s.
        Assert.Equal(0.25, Array.IndexOf(heard, 0.25f) * Dsp.Tick, 0.001);
        Assert.Equal(0.75, Array.LastIndexOf(heard, 0.25f) * Dsp.Tick, 0.001);

        _run.RunFor(0.7f);
        Assert.True(source.IsPlaying);
        _run.RunFor(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Turning_down_and_stopping_act_promptly_and_without_a_click()
    {
        var source = new AudioSource { Clip = new SteadyClip("a"), Loop = true };
        source.Play();
        var full = Listen(0.05f)[^1];
        source.Volume = 0.5f;
        var half = Listen(0.05f);
        source.Stop();
        // The blocks are joined, with the last full sample in front, so that a jump at the border
        // between two reads is seen too.
        float[] heard = [full, .. half, .. Listen(0.05f)];

        Assert.Equal((0.5f, 0.25f, 0f), (full, half[^1], heard[^1]));
        Assert.True(heard.Zip(heard.Skip(1)).Max(pair => MathF.Abs(pair.First - pair.Second)) < 0.005f);
    }

    [Fact]
    public void A_pile_of_sounds_never_reaches_full_scale()
    {
        for (var i = 0; i < 20; i++)
            new AudioSource { Clip = new SteadyClip("a") }.Play();

        // Twenty clips of 0.5 add up to 10. The lower bound makes sure that the mix is held down
        // without becoming faint.
        Assert.InRange(Listen(0.1f).Max(), 0.7f, 0.99f);
    }

    private float[] Listen(float seconds)
    {
        var samples = new float[Dsp.Frames(seconds) * Mixer.ChannelCount];
        _run.Host.Mixer!.Read(samples);
        // Channels are interleaved, so this keeps the first sample of each frame.
        return [.. samples.Where((_, i) => i % Mixer.ChannelCount == 0)];
    }
}
