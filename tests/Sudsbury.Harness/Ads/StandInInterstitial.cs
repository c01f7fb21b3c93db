namespace Sudsbury.Harness;

/// <summary>How a shown ad ends.</summary>
public enum AdEnding
{
    Closed,
    FailedToShow,

    /// <summary>Reports that it closed and then that it failed, as some networks do.</summary>
    ClosedAndFailed,

    /// <summary>Stays on the screen until <see cref="StandInInterstitial.Close"/>.</summary>
    Never,
}

public sealed class StandInInterstitial(LateAnswers answers, AdEnding ending, bool hasExpired) : IInterstitialAd
{
    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool CanShow => !hasExpired && !IsShown && !IsDestroyed;

    public void Show()
    {
        if (!CanShow)
            throw new InvalidOperationException("This ad cannot be shown.");

        IsShown = true;
        if (ending is AdEnding.Closed or AdEnding.ClosedAndFailed)
            answers.Post(Close);

        if (ending is AdEnding.FailedToShow or AdEnding.ClosedAndFailed)
            answers.Post(() => FailedToShow?.Invoke("The ad's video would not play."));
    }

    public void Close() => Closed?.Invoke();

    public void Destroy() => IsDestroyed = true;
}
