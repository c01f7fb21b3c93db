namespace Sudsbury.Tests.Ads;

public sealed class AdsServiceTests : IDisposable
{
    private PhoneShop? _shop;

    public enum Outcome
    {
        Closes,
        FailsToShow,
        ClosesAndFails,
        NeverLoaded,
    }

    public void Dispose() => _shop?.Dispose();

    [Theory]
    [InlineData(HostPlatform.Android, Outcome.Closes)]
    [InlineData(HostPlatform.Android, Outcome.FailsToShow)]
    [InlineData(HostPlatform.Android, Outcome.ClosesAndFails)]
    [InlineData(HostPlatform.Android, Outcome.NeverLoaded)]
    [InlineData(HostPlatform.IPhone, Outcome.Closes)]
    [InlineData(HostPlatform.IPhone, Outcome.FailsToShow)]
    [InlineData(HostPlatform.IPhone, Outcome.ClosesAndFails)]
    [InlineData(HostPlatform.IPhone, Outcome.NeverLoaded)]
    public void The_order_after_a_due_ad_starts_exactly_once(HostPlatform phone, Outcome outcome)
    {
        var shop = _shop = new PhoneShop(phone, prepareAds: ads =>
        {
            ads.LoadError = outcome == Outcome.NeverLoaded ? "No fill." : null;
            ads.Ending = outcome switch
            {
                Outcome.FailsToShow => AdEnding.FailedToShow,
                Outcome.ClosesAndFails => AdEnding.ClosedAndFailed,
                _ => AdEnding.Closed,
            };
        });
        var interval = shop.DrawnIntervals.Single();
        for (var order = 1; order <= interval; order++)
            shop.ServeOne();

        if (outcome == Outcome.NeverLoaded)
        {
            shop.Run.RunUntil(() => shop.Seated == interval + 1);
            Assert.Equal(1, shop.NotReadyWarnings);
            Assert.Contains("[Ads] Interstitial load failed: No fill.", shop.Run.Log.Warnings);

            // Still due, so the next order tries again.
            shop.ServeOne();
            shop.Run.RunUntil(() => shop.Seated == interval + 2);
            Assert.Equal(2, shop.NotReadyWarnings);
            Assert.Single(shop.DrawnIntervals);
        }
        else
        {
            shop.Run.RunUntil(() => shop.Ads.ShownCount == 1);
            Assert.Equal(interval, shop.Seated);

            shop.Run.RunFor(3);
            Assert.Equal((interval + 1, 0), (shop.Seated, shop.NotReadyWarnings));
            Assert.Equal(2, shop.DrawnIntervals.Count);

            // The shown ad is let go, and the next one is asked for at once.
            Assert.True(shop.Ads.Served[0].IsDestroyed);
            Assert.Equal(2, shop.Ads.Served.Count);
        }

        var adUnit = ServiceSettings.Shipped.Ads.InterstitialIdFor(phone == HostPlatform.IPhone ? StoreKind.AppStore : StoreKind.GooglePlay);
        Assert.All(shop.Ads.RequestedAdUnits, requested => Assert.Equal(adUnit, requested));
    }
}
