/*
 * Collects well-formed ids in a dictionary as it walks the assets. The first asset with an id owns
 * it, and each later one is faulted.
 */
namespace Sudsbury.Game.Foundation;

/// <summary>Whatever the save can refer to has an id of its own.</summary>
public sealed class StableIdRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        Dictionary<string, IdentifiedAsset> owners = [];
        foreach (var asset in content.All<IdentifiedAsset>())
        {
            // An asset without an id answers with its name, and "basket", at 6 characters, fails
            // here.
            if (asset.StableId.Length != 32 || !asset.StableId.All(char.IsAsciiHexDigitLower))
                yield return content.FaultIn(asset, "It has no proper stableId. Leave that key out and run the workshop's `ids`.");
            else if (!owners.TryAdd(asset.StableId, asset))
                yield return content.FaultIn(asset, $"It has the stableId of {owners[asset.StableId]}. Remove the copy and run `ids`.");
        }
    }
}
