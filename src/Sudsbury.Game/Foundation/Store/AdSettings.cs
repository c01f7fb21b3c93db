using System.Text.RegularExpressions;

namespace Sudsbury.Game.Foundation;

/// <summary>The ads section of content/services.yaml: which ads to ask for, and how often to show one.</summary>
public sealed partial record AdSettings
{
    public required string GooglePlayInterstitialId { get; init; }

    public required string AppStoreInterstitialId { get; init; }

    /// <summary>Advertising ids of the devices that must only ever be served test ads, each 32 hexadecimal digits.</summary>
    public List<string> TestDeviceIds { get; init; } = [];

    /// <summary>Below 1 acts as 1.</summary>
    public required int MinimumOrdersBetweenAds { get; init; }

    /// <summary>Inclusive; below the minimum acts as the minimum.</summary>
    public required int MaximumOrdersBetweenAds { get; init; }

    public string InterstitialIdFor(StoreKind store) => store == StoreKind.AppStore ? AppStoreInterstitialId : GooglePlayInterstitialId;

    public sealed partial class Rule : IContentRule
    {
        public IEnumerable<ContentFault> Check(GameContent content)
        {
            var ads = ContentDocument.Read<ServiceSettings>(content.Library.Folder, ServiceSettings.File).Ads;
            if (ads.GooglePlayInterstitialId == "" || ads.AppStoreInterstitialId == "")
                yield return new ContentFault(ServiceSettings.File, 0, "ads needs an interstitial id for each phone storefront.");

            foreach (var id in ads.TestDeviceIds.Where(id => !DeviceIdPattern().IsMatch(id)))
                yield return new ContentFault(ServiceSettings.File, 0, $"The test device id '{id}' must be 32 hexadecimal digits.");
        }

        [GeneratedRegex("^[0-9A-Fa-f]{32}$")]
        private static partial Regex DeviceIdPattern();
    }
}
