using System.Text.RegularExpressions;

namespace Sudsbury.Game.Foundation;

/// <summary>
/// content/services.yaml. It is read apart from the assets, so that no slip in those can keep a save from loading.
/// </summary>
public sealed partial class ServiceSettings
{
    public const string File = "services.yaml";

    private static readonly Lazy<ServiceSettings> s_shipped =
        new(() => ContentDocument.Read<ServiceSettings>(ContentFolder.Shipped, File));

    public static ServiceSettings Shipped => s_shipped.Value;

    /// <summary>Scrambles the save file. Every build that must read the same saves needs the same key.</summary>
    public required string SaveKey { get; init; }

    /// <summary>Anything that answers a HEAD request with a Date header.</summary>
    public required Uri DateProbeUrl { get; init; }

    public required AdSettings Ads { get; init; }

    public sealed partial class Rule : IContentRule
    {
        public IEnumerable<ContentFault> Check(GameContent content)
        {
            if (!KeyPattern().IsMatch(ContentDocument.Read<ServiceSettings>(content.Library.Folder, File).SaveKey))
                yield return new ContentFault(File, 0, "saveKey must be 13 printable ASCII characters.");
        }

        [GeneratedRegex("^[ -~]{13}$")]
        private static partial Regex KeyPattern();
    }
}
