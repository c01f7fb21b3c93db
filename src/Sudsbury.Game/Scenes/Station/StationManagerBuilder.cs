/*
 * Adds a MinigameManager to the station's root, with its settings looked up in the game's content.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>Puts a manager in charge of the station's furniture.</summary>
internal static class StationManagerBuilder
{
    /// <summary>
    /// The root's present x becomes the inactive position, so call this before anything slides the
    /// station. If several achievements count lost socks the last is used, and if none does, null.
    /// </summary>
    public static MinigameManager Build(StationParts parts, GameContent content) =>
        parts.Root.Object.Add(new MinigameManager(parts, content.Clothing, content.Economy, content.Traits)
        {
            InactiveX = parts.Root.Position.X,
            StickerScraperShopItem = content.Shop.GetByToolType(ToolType.StickerScraper),
            RulerShopItem = content.Shop.GetByToolType(ToolType.Ruler),
            LostSockAchievement = content.Achievements.Items.LastOrDefault(achievement =>
                achievement.Trigger.Any(trigger => trigger is CounterMetPrerequisite { CounterKey: MinigameManager.LostSocksCounter })),
        });
}
