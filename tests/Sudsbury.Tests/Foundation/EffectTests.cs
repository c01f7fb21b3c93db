/*
 * Checks how long visual effects live, both those drawn from a pool and those that play a sprite
 * animation. All tests spawn from one template whose scale is 2, so that a multiplier can be told
 * apart from an absolute size.
 */
namespace Sudsbury.Tests.Foundation;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    private readonly Template<SceneObject> _puff = new(parent =>
    {
        var puff = new SceneObject("puff", parent);
        puff.Transform.LocalScale = new Vector2(2);
        puff.Add(new SpriteRenderer(Sprite.White));
        return puff;
    });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_pool_keeps_sixteen_effects_and_reuses_the_living_ones_at_their_own_size()
    {
        var first = Enumerable.Range(0, 17).Select(_ => VfxHelper.SpawnPooledVfx(_puff, default, scaleMultiplier: 3, lifetime: 1)).ToList();
        _run.RunFor(1.1f);
        // All seventeen expire after a second; sixteen fit in the pool and the last one back is
        // destroyed.
        Assert.Same(first[16], Assert.Single(first, puff => puff.IsDestroyed));

        // The pool hands out its newest entry first, so with number 15 dead it must skip to 14.
        // The scale is 2 x 0.5 = 1, untouched by the earlier multiplier of 3.
        first[15].Destroy();
        var reused = VfxHelper.SpawnPooledVfx(_puff, new Vector2(1, 2), scaleMultiplier: 0.5f);

        Assert.Same(first[14], reused);
        Assert.Equal((true, new Vector2(1, 2), Vector2.One), (reused.IsActive, reused.Transform.Position, reused.Transform.LocalScale));
    }

    [Fact]
    public void An_effect_given_back_early_is_not_cut_short_in_its_next_use()
    {
        // The first use would have ended after one second; running for two shows that its timer no
        // longer applies.
        VfxHelper.ReleaseVfx(_puff, VfxHelper.SpawnPooledVfx(_puff, default, lifetime: 1));
        var again = VfxHelper.SpawnPooledVfx(_puff, default);
        _run.RunFor(2);

        Assert.True(again.IsActive);
    }

    /// <summary>
    /// Four frames at 10 per second last 0.4 seconds, so two loops end at 0.8. A rate of 0 is
    /// played as one frame per second, ending at 4, and 0 loops means playing on without end.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 0.75f, true)]
    [InlineData(10, 2, 0.85f, false)]
    [InlineData(0, 1, 3.9f, true)]
    [InlineData(0, 1, 4.1f, false)]
    [InlineData(100, 0, 5, true)]
    public void A_four_frame_animation_ends_after_its_loops(float framesPerSecond, int loops, float seconds, bool stillPlaying)
    {
        var puff = _puff.Spawn();
        var animation = new SpriteAnimation { Frames = [.. Enumerable.Repeat(Sprite.White, 4)], FramesPerSecond = framesPerSecond };
        puff.Add(new SpritesheetVfx(puff.Require<SpriteRenderer>(), animation) { Loops = loops });
        _run.RunFor(seconds);

        Assert.Equal(stillPlaying, !puff.IsDestroyed);
    }
}
