using System.Globalization;
using System.Text.RegularExpressions;

namespace Sudsbury.Tests.Ads;

public sealed partial class AdsStartUpTests
{
    /// <summary>
    /// Only the beginning of the message. The consent test cuts a matching warning down to this, so
    /// the rest of its wording is free to change.
    /// </summary>
    private const string Refusal = "[Ads] Ads cannot be requested";

    [Theory]
    [InlineData(HostPlatform.Android, StoreKind.GooglePlay, true)]
    [InlineData(HostPlatform.IPhone, StoreKind.AppStore, true)]
    [InlineData(HostPlatform.Linux, StoreKind.Steam, false)]
    [InlineData(HostPlatform.Windows, StoreKind.Steam, false)]
    [InlineData(HostPlatform.MacOS, StoreKind.Steam, false)]
    [InlineData(HostPlatform.Unknown, StoreKind.None, false)]
    public void The_storefront_follows_the_platform_and_only_the_phones_have_ads_and_cloud_saves(
        HostPlatform platform, StoreKind store, bool isPhone)
    {
        // StorePlatform is static and answers for the host of the current run, so the run must
        // exist before it is asked.
        using var run = new HeadlessRun(new HeadlessHost { Platform = platform });
        Assert.Equal((store, isPhone, isPhone), (StorePlatform.Current, StorePlatform.SupportsAds, StorePlatform.SupportsInGameCloudSaves));
    }

    [Theory]
    [InlineData(null, null, true, null)]
    [InlineData("Offline.", null, true, "[Ads] Consent update failed: Offline.")]
    [InlineData(null, "The form would not load.", true, "[Ads] Consent form failed: The form would not load.")]
    [InlineData(null, null, false, Refusal)]
    public void Consent_troubles_are_reported_and_only_a_refusal_keeps_the_ads_off(
        string? updateError, string? formError, bool canRequestAds, string? warning)
    {
        var host = new HeadlessHost { Platform = HostPlatform.Android };
        var ads = new StandInAdsSdk(host.LateAnswers);
        (ads.Consent.UpdateError, ads.Consent.FormError, ads.Consent.CanRequestAds) = (updateError, formError, canRequestAds);
        host.Ads = ads;
        host.SavedGames = new StandInSavedGames(new SharedCloudSlot(), host);

        using var run = new GameRun(host: host);
        run.RunFor(1);

        // Other parts of the game may warn too, so only the ads' lines are kept. The whole list is
        // compared, and one warning too many fails as well.
        var warnings = run.Log.Warnings.Where(line => line.StartsWith("[Ads]", StringComparison.Ordinal)).ToList();
        Assert.Equal(warning is null ? [] : [warning], warnings.Select(line => line.StartsWith(Refusal, StringComparison.Ordinal) ? Refusal : line));
        Assert.Equal(canRequestAds, ads.IsStarted);
        Assert.Equal(canRequestAds ? [ServiceSettings.Shipped.Ads.GooglePlayInterstitialId] : [], ads.RequestedAdUnits);
        if (canRequestAds)
            Assert.Equal(ServiceSettings.Shipped.Ads.TestDeviceIds, ads.TestDeviceIdsAtStart);
    }

    [Fact]
    public void The_ad_unit_and_the_test_devices_are_the_settings_and_the_devices_are_given_before_the_start()
    {
        var host = new HeadlessHost { Platform = HostPlatform.IPhone };
        var sdk = new StandInAdsSdk(host.LateAnswers);
        host.Ads = sdk;
        using var run = new HeadlessRun(host);
        // One id mixes upper and lower case, so a change of case on the way to the SDK would be
        // noticed.
        string[] devices = ["0123456789abcdef0123456789ABCDEF", "ffffffffffffffffffffffffffffffff"];
        // The with expression makes a changed copy and leaves the shipped settings alone. The App
        // Store unit is the one replaced because the host is an iPhone.
        new SceneObject("Ads").Add(new AdsService(ServiceSettings.Shipped.Ads with
        {
            AppStoreInterstitialId = "unit-of-this-build",
            TestDeviceIds = [.. devices],
        })).Initialize();

        run.RunFor(1);
        Assert.Equal(devices, sdk.TestDeviceIdsAtStart);
        Assert.Equal(["unit-of-this-build"], sdk.RequestedAdUnits);
    }

    [Fact]
    public void Answers_due_together_come_in_the_order_asked_and_one_that_throws_stops_none_after_it()
    {
        var answers = new LateAnswers { FramesLate = 1 };
        List<int> given = [];
        answers.Post(() => throw new InvalidOperationException("The first answer broke."));
        answers.Post(() => given.Add(2));
        answers.Post(() => given.Add(3));

        // All three answers fall due in this one frame. The exception still reaches the caller,
        // but only after the second and third answers have run.
        var thrown = Assert.Throws<InvalidOperationException>(answers.EndFrame);
        Assert.Equal("The first answer broke.", thrown.Message);
        Assert.Equal([2, 3], given);
    }

    // Each stand-in answer comes 5 frames after it was asked: consent at 5, the form at 10, the start at 15 and the ad at 20.
    [Theory]
    [InlineData(7, false)]
    [InlineData(17, true)]
    [InlineData(25, true)]
    public void A_service_destroyed_during_its_start_up_goes_no_further_and_keeps_no_ad(int framesBeforeDestroyed, bool started)
    {
        var host = new HeadlessHost { Platform = HostPlatform.Android };
        var sdk = new StandInAdsSdk(host.LateAnswers);
        host.Ads = sdk;
        using var run = new HeadlessRun(host);
        var service = new SceneObject("Ads");
        service.Add(new AdsService(ServiceSettings.Shipped.Ads)).Initialize();

        // Frame 7 lies between consent and form, so the SDK is never started. Frame 17 lies
        // between the start and the ad, which still arrives at 20 and must be destroyed on
        // arrival. By frame 25 the service holds the ad and must let it go along with itself.
        run.Step(framesBeforeDestroyed);
        service.Destroy();
        run.RunFor(1);
        Assert.Equal(started, sdk.IsStarted);
        Assert.Equal(started ? 1 : 0, sdk.Served.Count);
        Assert.All(sdk.Served, ad => Assert.True(ad.IsDestroyed));
    }

    [Theory]
    [InlineData(0, 0, new[] { 1 })]
    [InlineData(5, 3, new[] { 5 })]
    [InlineData(-2, 1, new[] { 1 })]
    [InlineData(2, 4, new[] { 2, 3, 4 })]
    public void An_interval_is_at_least_one_order_and_never_below_its_minimum_and_may_be_either_bound(
        int minimum, int maximum, int[] intervals)
    {
        // A minimum of 0 or -2 is raised to 1, and a maximum of 3 under a minimum of 5 gives 5
        // each time. With 2 and 4 both bounds must turn up.
        using var run = new GameRun();
        var ads = new SceneObject("Ads").Add(new AdsService(ServiceSettings.Shipped.Ads with
        {
            MinimumOrdersBetweenAds = minimum,
            MaximumOrdersBetweenAds = maximum,
        }));
        for (var roll = 0; roll < 40; roll++)
            ads.RollNextOrderInterval();

        var drawn = run.Log.Lines.Select(line => IntervalLine().Match(line.Message)).Where(match => match.Success).ToList();
        // The service draws one interval by itself when it is added, which makes 41 with the 40
        // rolls. If 2, 3 and 4 are equally likely, the chance that one of them is missing from so
        // many draws is below one in a million.
        Assert.Equal(41, drawn.Count);
        Assert.Equal(intervals, drawn.Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)).Distinct().Order());
    }

    /// <summary>
    /// Must match the service's log line to the letter. PhoneShop has the same pattern, so a change
    /// of the message has to be made in both.
    /// </summary>
    [GeneratedRegex(@"^\[Ads\] Next interstitial scheduled after (\d+) orders\.$")]
    private static partial Regex IntervalLine();
}
