namespace Sudsbury.Game.Foundation;

/// <summary>
/// Shows a full-screen ad now and then between orders, on the phone storefronts. The day loop hands it the step that seats
/// the next customer, and that step runs exactly once: at once, or when the ad has closed or failed.
/// </summary>
public sealed partial class AdsService(AdSettings settings) : Component
{
    private static AdsService? s_instance;

    private IAdsSdk? _sdk;
    private int _ordersStartedSinceAd;
    private int _ordersUntilAd;
    private IInterstitialAd? _interstitial;

    static AdsService() => StaticState.OnReset(() => s_instance = null);

    public static AdsService? Instance => App.IsQuitting ? null : s_instance.OrNull();

    /// <summary>Runs <paramref name="continuation"/>, after an ad when one is due.</summary>
    public void ShowBeforeOrder(Action? continuation)
    {
        if (continuation is null)
            return;

        // The first day is for learning the shop, but its orders still count towards the first ad.
        if (SaveSystem.CurrentDayNumber < 2 || _ordersStartedSinceAd < _ordersUntilAd)
        {
            _ordersStartedSinceAd++;
            continuation();
        }
        else if (_interstitial is not { CanShow: true } ad)
        {
            // Not counted, so the ad stays due for the next order.
            Log.Warning("[Ads] Interstitial was due but is not ready; starting the order and retrying before the next one.");
            continuation();
        }
        else
        {
            Show(ad, continuation);
        }
    }

    public void ResetOrderInterval()
    {
        _ordersStartedSinceAd = 0;
        RollNextOrderInterval();
    }

    public void RollNextOrderInterval()
    {
        var lowest = Math.Max(1, settings.MinimumOrdersBetweenAds);
        var highest = Math.Max(lowest, settings.MaximumOrdersBetweenAds);
        _ordersUntilAd = Rng.Range(lowest, highest + 1);
        Log.Info($"[Ads] Next interstitial scheduled after {_ordersUntilAd} orders.");
    }

    protected override void OnCreated()
    {
        // A second service would count the same orders again; it stays idle.
        if (Instance is not null)
        {
            Enabled = false;
            return;
        }

        s_instance = this;
        RollNextOrderInterval();
    }

    protected override void OnDestroyed()
    {
        if (s_instance == this)
            s_instance = null;

        DestroyInterstitial();
    }

    // An ad may report both that it closed and that it failed, or one of them twice; the order starts on the first report.
    private void Show(IInterstitialAd ad, Action continuation)
    {
        var continued = false;
        void ContinueOnce()
        {
            if (continued)
                return;

            continued = true;
            ResetOrderInterval();
            try
            {
                continuation();
            }
            finally
            {
                Load();
            }
        }

        ad.Closed += ContinueOnce;
        ad.FailedToShow += _ => ContinueOnce();
        ad.Show();
    }

    private void DestroyInterstitial()
    {
        _interstitial?.Destroy();
        _interstitial = null;
    }
}
