namespace Sudsbury.Game.Foundation;

// The consent step and the ad network's start, each step waiting for the answer of the one before.
public sealed partial class AdsService
{
    /// <summary>Asks for consent, starts the ad network and loads the first ad. Nothing off the phone storefronts.</summary>
    public void Initialize()
    {
        if (!StorePlatform.IsMobileStore || !IsLive)
            return;

        if (App.Host.Ads is not { } sdk)
        {
            Log.Warning($"[Ads] This build for {StorePlatform.Current} has no ad network; no ads this run.");
            return;
        }

        _sdk = sdk;
        sdk.Consent.UpdateConsentInfo(error =>
        {
            if (error is not null)
                Log.Warning($"[Ads] Consent update failed: {error}");

            sdk.Consent.LoadAndShowFormIfRequired(AfterConsentForm);
        });
    }

    /// <summary>Asks for a fresh ad in place of the one held.</summary>
    public void Load()
    {
        if (_sdk is null)
            return;

        DestroyInterstitial();
        var adUnitId = settings.InterstitialIdFor(StorePlatform.Current);
        Log.Info($"[Ads] Requesting LIVE interstitial {adUnitId}.");
        _sdk.LoadInterstitial(adUnitId, (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                // Not asked again until an ad has been shown, so every due order of this run starts without one.
                ad?.Destroy();
                Log.Warning($"[Ads] Interstitial load failed: {error}");
            }
            else if (IsDestroyed)
            {
                ad.Destroy();
            }
            else
            {
                _interstitial = ad;
            }
        });
    }

    private void AfterConsentForm(string? error)
    {
        if (error is not null)
            Log.Warning($"[Ads] Consent form failed: {error}");

        if (IsDestroyed)
            return;

        if (!_sdk!.Consent.CanRequestAds)
        {
            Log.Warning("[Ads] Ads cannot be requested with the player's consent as it stands, so the ads start-up is skipped. "
                + "If this persists, publish the app's consent message in the ad network's privacy settings.");
            return;
        }

        AppTracking.Request(_ =>
        {
            if (IsDestroyed)
                return;

            _sdk.Configure(settings.TestDeviceIds);
            _sdk.Start(() =>
            {
                if (!IsDestroyed)
                    Load();
            });
        });
    }
}
