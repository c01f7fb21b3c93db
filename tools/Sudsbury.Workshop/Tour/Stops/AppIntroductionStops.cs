/*
 * Brings one app to the tablet per stop and snaps the note that introduces it, then the screen the
 * note leads to. The public methods differ just in the one save change or override they hand to
 * Introduce, which builds the morning, picks up the tablet, waits for the note and clicks the
 * place it points at.
 */
using static Sudsbury.Game.Guidance.TutorialManager;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Workshop.Tour;

/// <summary>The note that introduces each app the day it first appears on the tablet, and the app it opens.</summary>
internal sealed class AppIntroductionStops : TourArea
{
    private static GameContent Content => GameContent.Shipped;

    /// <summary>
    /// Customizations without a shop item are skipped, as there would be nothing to mark as owned.
    /// </summary>
    public void Decorate() => Introduce(() => SaveSystem.MarkOwned(Content.Customizations.Items.First(option => option.ShopItem is not null).ShopItem!));

    public void Podcasts() => Introduce(() => SaveSystem.MarkCinematicSeen(Content.Cinematics.Items[1]));

    public void Stickers() => Introduce(() => SaveSystem.MarkStickerEncountered(Content.Stickers.Items[0]));

    public void Automation() => Introduce(() => Buy("AutoLintRoller"));

    public void Events() => Introduce(() =>
        SeasonalEventCheatOverrides.Modes[Content.SeasonalEvents.Items[0].StableId] = SeasonalEventCheatOverrides.Mode.ForceActive);

    /// <summary>A morning of the second week, past every other beat, with the one thing that brings the app.</summary>
    private void Introduce(Action bringTheApp)
    {
        using var run = GameRun.OpenShop(() =>
        {
            foreach (var season in Content.SeasonalEvents.Items)
                SeasonalEventCheatOverrides.Modes[season.StableId] = SeasonalEventCheatOverrides.Mode.ForceInactive;

            (SaveSystem.Data.CurrentDay, SaveSystem.Data.CashCents, SaveSystem.Data.Day1ResultsShown) = (9, 100_000, true);
            SaveSystem.MarkCinematicSeen(Content.Chapters.Items[0].IntroCinematic!);
            // Leaves just the five app introductions open, so that no other tutorial takes the
            // note's place.
            foreach (var id in Enum.GetValues<TutorialId>().Where(id => id is not (TutorialId.CustomizationApp or TutorialId.PodcastApp
                or TutorialId.StickersApp or TutorialId.AutomationApp or TutorialId.EventsApp)))
                SaveSystem.MarkTutorialCompleted(id);

            // Runs last in the preparation, since Events forces its season active and the loop
            // above would otherwise switch it off again.
            bringTheApp();
        });
        var user = new TabletUser(new Hand(run));
        var tutorials = run.Find<TutorialManager>();
        user.PickUp();
        run.RunFor(1);
        // Ends with an error here, so that a missing note is not snapped as if it were there.
        if (!tutorials.IsTutorialActive)
            throw new InvalidOperationException("No app was introduced.");

        Snap();
        run.Click(tutorials.FocusBox.ScreenBounds.Center);
        run.RunFor(1);
        Snap("opened");
    }
}
