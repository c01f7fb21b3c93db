namespace Sudsbury.Engine.Hosting;

/// <summary>A full-screen ad that has been loaded.</summary>
public interface IInterstitialAd
{
    /// <summary>The player has closed the ad.</summary>
    event Action? Closed;

    /// <summary>The ad could not be shown after all; the argument says why.</summary>
    event Action<string>? FailedToShow;

    /// <summary>False once the ad has expired or been used.</summary>
    bool CanShow { get; }

    void Show();

    void Destroy();
}
