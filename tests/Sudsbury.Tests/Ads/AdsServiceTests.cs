namespace Sudsbury.Tests.Ads;

public sealed class AdsServiceTests : IDisposable
{
    /// <summary>
    /// Kept in a field so that Dispose closes the shop even when an assertion throws halfway. It is
    /// still null if opening the shop itself failed.
    /// </summary>
    private PhoneShop? _shop;

    /// <summary>
    /// The first three are ways for a shown ad to end; with the last two no ad is ready when one
    /// falls due, and the test takes a different branch for them.
    /// </summary>
    public enum Outcome
    {
        Closes,
        FailsToShow,
        ClosesAndFails,
        NeverLoaded,
        Expired,
    }

    public void Dispose() => _shop?.Dispose();

    [Theory]
    [InlineData(HostPlatform.Android, Outcome.Closes)]
    [InlineData(HostPlatform.Android, Outcome.FailsToShow)]
    [InlineData(HostPlatform.Android, Outcome.ClosesAndFails)]
    [InlineData(HostPlatform.Android, Outcome.NeverLoaded)]
    [InlineData(HostPlatform.Android, Outcome.Expired)]
    [InlineData(HostPlatform.IPhone, Outcome.Closes)]
    [InlineData(HostPlatform.IPhone, Outcome.FailsToShow)]
    [InlineData(HostPlatform.IPhone, Outcome.ClosesAndFails)]
    [InlineData(HostPlatform.IPhone, Outcome.NeverLoaded)]
    [InlineData(HostPlatform.IPhone, Outcome.Expired)]
    public void The_order_after_a_due_ad_starts_exactly_once(HostPlatform phone, Outcome outcome)
    {
        var shop = _shop = new PhoneShop(phone, prepareAds: ads =>
        {
            ads.LoadError = outcome == Outcome.NeverLoaded ? "No fill." : null;
            ads.ServesExpiredAds = outcome == Outcome.Expired;
            ads.Ending = outcome switch
            {
                Outcome.FailsToShow => AdEnding.FailedToShow,
                Outcome.ClosesAndFails => AdEnding.ClosedAndFailed,
                _ => AdEnding.Closed,
            };
        });
        // Opening the shop draws one interval, and Single fails on none or several. With an
        // interval of 3, three orders are served here and the ad falls due before the fourth.
        var interval = shop.DrawnIntervals.Single();
        for (var order = 1; order <= interval; order++)
            shop.ServeOne();

        if (outcome is Outcome.NeverLoaded or Outcome.Expired)
        {
            shop.Run.RunUntil(() => shop.Seated == interval + 1);
            Assert.Equal((1, 0), (shop.NotReadyWarnings, shop.Ads.ShownCount));
            // Comparing with a bool checks both ways: a failed load must be logged with its
            // reason, while an expired ad did load and must not be logged as a failure.
            Assert.Equal(outcome == Outcome.NeverLoaded, shop.Run.Log.Warnings.Contains("[Ads] Interstitial load failed: No fill."));

            // Still due, so the next order tries again.
            shop.ServeOne();
            shop.Run.RunUntil(() => shop.Seated == interval + 2);
            Assert.Equal(2, shop.NotReadyWarnings);
            Assert.Single(shop.DrawnIntervals);

            // No new ad is asked for until one has been shown.
            Assert.Single(shop.Ads.RequestedAdUnits);
        }
        else
        {
            shop.Run.RunUntil(() => shop.Ads.ShownCount == 1);
            // While the ad is up, the next customer must still be waiting.
            Assert.Equal(interval, shop.Seated);

            // Three more seconds give a second continuation the time to seat someone else.
            // ClosesAndFails is the case most likely to do so, yet the count may rise by one only.
            shop.Run.RunFor(3);
            Assert.Equal((interval + 1, 0), (shop.Seated, shop.NotReadyWarnings));
            Assert.Equal(2, shop.DrawnIntervals.Count);

            // The shown ad is let go, and the next one is asked for at once.
            Assert.True(shop.Ads.Served[0].IsDestroyed);
            Assert.Equal(2, shop.Ads.Served.Count);
        }

        var adUnit = ServiceSettings.Shipped.Ads.InterstitialIdFor(phone == HostPlatform.IPhone ? StoreKind.AppStore : StoreKind.GooglePlay);
        Assert.All(shop.Ads.RequestedAdUnits, requested => Assert.Equal(adUnit, requested));
        Assert.Equal(0, shop.WatchdogRecoveries);
    }

    // The shop's watchdog seats someone when a step never comes back, and an ad left on the screen looks just like that.
    [Fact]
    public void An_ad_that_closes_after_the_watchdog_has_seated_someone_seats_nobody_else()
    {
        var shop = _shop = new PhoneShop(HostPlatform.Android, prepareAds: ads => ads.Ending = AdEnding.Never);
        var interval = shop.DrawnIntervals.Single();
        for (var order = 1; order <= interval; order++)
            shop.ServeOne();

        shop.Run.RunUntil(() => shop.Ads.ShownCount == 1);
        // One second beyond the stall limit lets the watchdog step in once and seat the customer
        // whom the open ad was holding back.
        shop.Run.RunFor(PhoneShop.Shop.StallRecoverySeconds + 1);
        Assert.Equal((interval + 1, 1), (shop.Seated, shop.WatchdogRecoveries));
        // The order is remembered as well as the count, since a late continuation could replace
        // the current order.
        var customer = PhoneShop.Shop.CurrentOrder;

        shop.Ads.Served[0].Close();
        shop.Run.RunFor(1);
        Assert.Equal((interval + 1, customer), (shop.Seated, PhoneShop.Shop.CurrentOrder));
        // The late close still counts as the end of the ad, so the next one is loaded.
        Assert.Equal(2, shop.Ads.Served.Count);
    }

    [Theory]
    [InlineData(HostPlatform.Android)]
    [InlineData(HostPlatform.IPhone)]
    public void No_ad_comes_on_day_1_but_its_orders_make_the_first_of_day_2_due(HostPlatform phone)
    {
        var shop = _shop = new PhoneShop(phone, day: 1);
        // Six orders are more than the longest interval of 4, so an ad would have come if day 1
        // allowed any.
        for (var order = 1; order <= 6; order++)
            shop.ServeOne();

        shop.Run.RunUntil(() => shop.Seated == 7);
        Assert.Equal((0, 0), (shop.Ads.ShownCount, shop.NotReadyWarnings));
        Assert.True(shop.Ads.Served is [{ CanShow: true }]);

        shop.NextDay();
        // NextDay returns once day 2 is planned. The ad is already up by then and the first
        // customer of day 2 is not yet seated, so the 7 are all from day 1.
        Assert.Equal((1, 7), (shop.Ads.ShownCount, shop.Seated));
        shop.Run.RunUntil(() => shop.Seated == 8);
        Assert.Equal(0, shop.WatchdogRecoveries);
    }

    [Theory]
    [InlineData(HostPlatform.Android, 1)]
    [InlineData(HostPlatform.IPhone, 2)]
    public void Across_days_the_orders_between_ads_follow_the_drawn_intervals(HostPlatform phone, int seed)
    {
        var shop = _shop = new PhoneShop(phone, seed: seed);
        List<int> seatedBeforeEachAd = [];
        // The count is taken in the step in which the ad goes up, before the order behind it is
        // seated; read any later, it could be one too high.
        shop.Run.Stepped += () =>
        {
            if (shop.Ads.ShownCount > seatedBeforeEachAd.Count)
                seatedBeforeEachAd.Add(shop.Seated);
        };

        for (var day = 2; day <= 4; day++)
        {
            for (var order = 1; order <= 5; order++)
                shop.ServeOne();

            shop.NextDay();
        }

        // Each interval counts the orders after the one that followed the last ad; that one itself is not counted.
        var intervals = shop.DrawnIntervals;
        Assert.True(seatedBeforeEachAd.Count >= 3, $"Only {seatedBeforeEachAd.Count} ads were shown.");
        Assert.All(intervals, interval => Assert.InRange(interval, 2, 4));
        // Drawn intervals of 3, 2 and 4 put the ads after 3, 6 and 11 seated customers, so the
        // gaps are 3, 3 and 5. Take leaves out intervals whose ad has not come yet, and the
        // leading 0 in the Zip below gives the first ad something to be measured from.
        var expected = intervals.Take(seatedBeforeEachAd.Count).Select((interval, i) => interval + (i == 0 ? 0 : 1));
        Assert.Equal(expected, seatedBeforeEachAd.Zip([0, .. seatedBeforeEachAd], (seated, before) => seated - before));
        Assert.Equal((0, 0), (shop.NotReadyWarnings, shop.WatchdogRecoveries));
    }

    [Fact]
    public void On_the_desktop_storefront_there_is_no_ads_service_and_every_order_starts_at_once()
    {
        var shop = _shop = new PhoneShop(HostPlatform.Linux);
        for (var order = 1; order <= 6; order++)
            shop.ServeOne();

        Assert.Null(AdsService.Instance);
        Assert.False(shop.Ads.IsStarted);
        Assert.Equal(0, shop.WatchdogRecoveries);
        Assert.DoesNotContain(shop.Run.Log.Lines, line => line.Message.StartsWith("[Ads]", StringComparison.Ordinal));
    }
}
