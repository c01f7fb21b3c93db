namespace Sudsbury.Harness;

/// <summary>A consent platform whose answers come late and may be errors.</summary>
public sealed class StandInConsent(LateAnswers answers) : IConsentPlatform
{
    public string? UpdateError { get; set; }

    public string? FormError { get; set; }

    public bool CanRequestAds { get; set; } = true;

    public void UpdateConsentInfo(Action<string?> onAnswered) => answers.Post(() => onAnswered(UpdateError));

    public void LoadAndShowFormIfRequired(Action<string?> onAnswered) => answers.Post(() => onAnswered(FormError));
}
