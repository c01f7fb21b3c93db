namespace Sudsbury.Engine.Hosting;

/// <summary>The phone's ad network. Every answer arrives later, on the main thread.</summary>
public interface IAdsSdk
{
    /// <summary>Where the player says whether ads may be personalised, or shown at all.</summary>
    IConsentPlatform Consent { get; }

    /// <summary>Devices on which the network serves only test ads; given before <see cref="Start"/>.</summary>
    void Configure(IReadOnlyList<string> testDeviceIds);

    void Start(Action onStarted);

    /// <summary>Asks for one full-screen ad. The answer holds the ad, or null with the reason.</summary>
    void LoadInterstitial(string adUnitId, Action<IInterstitialAd?, string?> onAnswered);
}
