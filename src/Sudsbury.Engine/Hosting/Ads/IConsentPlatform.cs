namespace Sudsbury.Engine.Hosting;

/// <summary>The ad network's consent step. Each answer is the error's text, or null when all went well.</summary>
public interface IConsentPlatform
{
    /// <summary>False when the player's answer, or the lack of one, rules out asking for ads.</summary>
    bool CanRequestAds { get; }

    void UpdateConsentInfo(Action<string?> onAnswered);

    /// <summary>Shows the consent form when the player's region and earlier answers call for it.</summary>
    void LoadAndShowFormIfRequired(Action<string?> onAnswered);
}
