using Sudsbury.Workshop.Bench;

namespace Sudsbury.Tests.Foundation;

/// <summary>A frame in which nothing is made or destroyed has no reason to allocate; what it does is waste that the collector pays for.</summary>
public sealed class IdleFrameTests
{
    [Fact]
    public void The_shop_in_the_rain_with_news_on_the_tablet_allocates_nothing_while_nothing_comes_or_goes()
    {
        using var run = GameRun.OpenShop();
        NotificationCenter.Notify(NotificationCenter.Keys.NextDay);
        run.RunFor(1);

        // The rain starts within the frames that are counted, and the tablet shakes for its news more than once.
        run.Find<WeatherController>().ForceWeather(WeatherType.Rain);
        Assert.Equal(0, WastedBytes(run, seconds: 4.5f));
    }

    /// <summary>
    /// The bench's own scenes: the fairy looking for work while both machines run, a customer speaking at the counter and
    /// waiting for an answer, and the tablet's shop open over the counter.
    /// </summary>
    [Theory]
    [InlineData("station")]
    [InlineData("counter in rain")]
    [InlineData("tablet shop")]
    public void A_busy_bench_scene_allocates_nothing_while_nothing_comes_or_goes(string name)
    {
        const float seconds = 8;
        var scene = BenchScene.Busiest.Single(scene => scene.Name == name);

        // Played through once before, so that whatever is done once per process, such as the first line that anyone says, is
        // over: the bench, too, times each scene after others.
        using (var first = scene.Start())
        {
            scene.PlayUp(first);
            first.RunFor(seconds);
        }

        using var run = scene.Start();
        scene.PlayUp(run);

        // A moment for whatever is done once as the scene settles, such as the first look for work, to be over.
        run.RunFor(0.25f);
        Assert.Equal(0, WastedBytes(run, seconds));
    }

    private static long WastedBytes(HeadlessRun run, float seconds)
    {
        long wasted = 0;
        for (var frame = 0; frame < seconds / HeadlessRun.FrameSeconds; frame++)
        {
            var (turnover, allocated) = (Stage.Turnover, GC.GetAllocatedBytesForCurrentThread());
            run.Step();
            if (Stage.Turnover == turnover)
                wasted += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return wasted;
    }
}
