using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Workshop.Tour;

/// <summary>Each seasonal event in turn, as though the calendar had reached it.</summary>
internal sealed class EventStops : TourArea
{
    private static IReadOnlyList<SeasonalEventSO> Events => GameContent.Shipped.SeasonalEvents.Items;

    /// <summary>The event's tab, with one good within reach and the others still to save up for.</summary>
    public void Shop()
    {
        foreach (var season in Events)
        {
            using var run = GameRun.OpenShop(() =>
            {
                Run(season);
                (SaveSystem.Data.CurrentDay, SaveSystem.Data.DisableTutorials) = (8, true);
                SaveSystem.MarkOwned(GameContent.Shipped.Get<ShopItemSO>("LintRoller"));
            });
            SeasonalCurrencyWallet.Grant(season.Currency!, season.ShopItems.Min(item => item.EventPrice));
            run.Find<Scheduler>().CheatEndDay();
            run.RunFor(0.3f);
            var user = new TabletUser(new Hand(run));
            user.Back();
            user.Open(SubApp.Shop);
            user.Choose(ShopTab.Event);
            run.RunFor(0.5f);
            Snap(Slug(season));
        }
    }

    /// <summary>The first of the event's orders to be seated that day, on its paper, and its currency flying to the pill.</summary>
    public void Order()
    {
        foreach (var season in Events)
        {
            using var run = GameRun.OpenShop(() => Run(season));
            var scheduler = run.Find<Scheduler>();
            var bubble = run.Find<ConversationDisplay>().Bubble;
            var player = new ShopPlayer(run);
            player.PlayUntil(() => scheduler.CurrentOrder is { Template.IntroDialogue: { } intro } order && season.SpecialOrders.Contains(order.Template)
                && bubble.Text.Text == intro.Statements[0].Text && !bubble.Typewriter.IsPlaying);
            run.RunFor(0.5f);
            Snap($"{Slug(season)}-arriving");

            var counter = run.Find<ReceptionWorldController>();
            player.PlayUntil(() => counter.IsAwaitingDelivery && season.SpecialOrders.Contains(scheduler.CurrentOrder!.Template));
            player.PlayUntil(() => !counter.IsAwaitingDelivery);
            run.RunFor(0.5f);
            Snap($"{Slug(season)}-earning");
            run.RunFor(2);
            Snap($"{Slug(season)}-earned");
        }
    }

    /// <summary>The shop with all of the event's goods on show.</summary>
    public void Decorated()
    {
        foreach (var season in Events)
        {
            using var run = GameRun.OpenShop(() =>
            {
                Run(season);
                SaveSystem.Data.DisableTutorials = true;
                var freeSlots = new Queue<TrinketSlotType>([TrinketSlotType.DeskTrinketB, TrinketSlotType.DeskTrinketC]);
                foreach (var option in GameContent.Shipped.All<CustomizationSO>().Where(option => season.ShopItems.Contains(option.ShopItem)))
                {
                    SaveSystem.MarkOwned(option.ShopItem!);
                    SaveSystem.SetTrinketSelection(
                        option.SectionType == CustomizationSectionType.DeskTrinkets ? freeSlots.Dequeue() : TrinketSlotType.WallTrinketA, option);
                }
            });
            // The first decoration earns an achievement, whose card would hide the wall's.
            run.RunFor(1);
            LetTheToastPass(run);
            Snap(Slug(season));
        }
    }

    private static void Run(SeasonalEventSO season)
    {
        foreach (var each in Events)
            SeasonalEventCheatOverrides.Modes[each.StableId] = each == season ? SeasonalEventCheatOverrides.Mode.ForceActive : SeasonalEventCheatOverrides.Mode.ForceInactive;
    }

    private static string Slug(SeasonalEventSO season) => season.Name.ToLowerInvariant().Replace(' ', '-');
}
