namespace Sudsbury.Game.Screens;

/// <summary>The menu's two links are web addresses. Anything else would only be refused when the player clicks it.</summary>
public sealed class LinkRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        FaultsOf(content.Economy).Select(fault => content.FaultIn(content.Economy, fault));

    public static IEnumerable<string> FaultsOf(EconomySO economy) =>
        new[] { (Key: "discordUrl", Address: economy.DiscordUrl), (Key: "steamWishlistUrl", Address: economy.SteamWishlistUrl) }
            .Where(link => WebLink.TryParse(link.Address) is null)
            .Select(link => $"{link.Key} \"{link.Address}\" is not an http or https address.");
}
