namespace Sudsbury.Harness;

/// <summary>An ad network whose answers come late. It serves ads that end as <see cref="Ending"/> says, or fails to load.</summary>
public sealed class StandInAdsSdk : IAdsSdk
{
    private readonly LateAnswers _answers;

    public StandInAdsSdk(LateAnswers answers) => (_answers, Consent) = (answers, new StandInConsent(answers));

    public StandInConsent Consent { get; }

    IConsentPlatform IAdsSdk.Consent => Consent;

    public IReadOnlyList<string>? TestDeviceIds { get; private set; }

    /// <summary>The test devices as they stood when the network was asked to start; given later, they would come too late.</summary>
    public IReadOnlyList<string>? TestDeviceIdsAtStart { get; private set; }

    public bool IsStarted { get; private set; }

    /// <summary>When set, every load fails with it.</summary>
    public string? LoadError { get; set; }

    public AdEnding Ending { get; set; } = AdEnding.Closed;

    /// <summary>Serves ads that load but, by the time they are due, can no longer be shown.</summary>
    public bool ServesExpiredAds { get; set; }

    public List<string> RequestedAdUnits { get; } = [];

    public List<StandInInterstitial> Served { get; } = [];

    public int ShownCount => Served.Count(ad => ad.IsShown);

    public void Configure(IReadOnlyList<string> testDeviceIds) => TestDeviceIds = testDeviceIds;

    public void Start(Action onStarted)
    {
        TestDeviceIdsAtStart = TestDeviceIds;
        _answers.Post(() =>
        {
            IsStarted = true;
            onStarted();
        });
    }

    public void LoadInterstitial(string adUnitId, Action<IInterstitialAd?, string?> onAnswered)
    {
        if (!IsStarted)
            throw new InvalidOperationException("An ad was asked for before the network had started.");

        RequestedAdUnits.Add(adUnitId);
        _answers.Post(() =>
        {
            if (LoadError is not null)
            {
                onAnswered(null, LoadError);
                return;
            }

            var ad = new StandInInterstitial(_answers, Ending, ServesExpiredAds);
            Served.Add(ad);
            onAnswered(ad, null);
        });
    }
}
