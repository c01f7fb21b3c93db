using static Sudsbury.Game.Guidance.TutorialManager;
using static Sudsbury.Tests.Guidance.WayOnTests.Mischief;

namespace Sudsbury.Tests.Guidance;

/// <summary>A beginner who once does something other than what a note asks still reaches the next morning.</summary>
public sealed class WayOnTests
{
    public enum Mischief
    {
        Dismiss,
        DropElsewhere,
        DismissWhileCarrying,
        ShutTheLid,
        Quit,
    }

    private static MinigameManager Station => MinigameManager.Current!;

    private static TutorialManager Tutorials => TutorialManager.Current!;

    // The notes that insist, and what a beginner might do at each instead.
    private static readonly (int Day, TutorialId Beat, Mischief[] Ways)[] s_notes =
    [
        (1, TutorialId.BasketToWasherPickup, [Dismiss, DropElsewhere, DismissWhileCarrying, ShutTheLid, Quit]),
        (1, TutorialId.WasherToDryerPickup, [Dismiss, DropElsewhere, ShutTheLid, Quit]),
        (1, TutorialId.DryerToBasketPickup, [DropElsewhere, Quit]),
        (1, TutorialId.WasherDirtyAfterCycleBeginner, [Dismiss, Quit]),
        (1, TutorialId.DryerWetAfterCycleBeginner, [Dismiss, Quit]),
        (2, TutorialId.LintRollerPickupBeginner, [Dismiss, Quit]),
    ];

    public static TheoryData<int, TutorialId, Mischief> Strayings =>
        new(s_notes.SelectMany(note => note.Ways.Select(way => (note.Day, note.Beat, way))));

    [Theory]
    [MemberData(nameof(Strayings))]
    public void Whatever_a_beginner_does_at_a_station_note_the_next_morning_comes(int day, TutorialId beat, Mischief mischief)
    {
        var host = new HeadlessHost { RandomSeed = 5 };
        var run = GameRun.OpenShop(() => StartOn(day), host);
        try
        {
            var player = new ShopPlayer(run);
            var hand = new Hand(run);
            var hasStrayed = false;
            player.Worker.Strays = shown => shown == beat && !hasStrayed && (hasStrayed = Misbehave(hand, mischief));
            player.PlayUntilDay(day + 1);
            Assert.True(hasStrayed, $"{beat} never came up.");
        }
        catch (QuitAtTheBeat)
        {
            run.Dispose();
            run = GameRun.OpenShop(host: host);
            new ShopPlayer(run).PlayUntilDay(day + 1);
        }
        finally
        {
            run.Dispose();
        }
    }

    /// <summary>From the second morning on, with the lint roller that the first evening buys.</summary>
    private static void StartOn(int day)
    {
        if (day == 1)
            return;

        SaveSystem.Data.CurrentDay = day;
        SaveSystem.MarkOwned(GameContent.Shipped.GuidedPurchases.LintRoller);
        TutorialId[] taught = [TutorialId.BasketToWasherPickup, TutorialId.BasketToWasherPlace, TutorialId.WasherToDryerPickup,
            TutorialId.WasherToDryerPlace, TutorialId.DryerToBasketPickup, TutorialId.DryerToBasketPlace];
        Array.ForEach(taught, SaveSystem.MarkTutorialCompleted);
    }

    /// <summary>Does the mischief at the note on screen, and answers that it did.</summary>
    internal static bool Misbehave(Hand hand, Mischief mischief)
    {
        switch (mischief)
        {
            case Dismiss:
                PutTheNoteAway(hand);
                break;
            case DropElsewhere:
                LetGoElsewhere(hand, Tutorials.FocusBox.Target!.Object.Require<Pickupable>());
                break;
            case DismissWhileCarrying:
                PutTheNoteAwayWhileCarrying(hand, Tutorials.FocusBox.Target!.Object.Require<Pickupable>());
                break;
            case ShutTheLid:
                ApplianceBase machine = Tutorials.CurrentTutorialId == TutorialId.BasketToWasherPickup ? Station.WasherAppliance : Station.DryerAppliance;
                PutTheNoteAway(hand);
                hand.Tap(machine.LidTapTarget);
                hand.Run.RunUntil(() => machine.Lid == ApplianceBase.LidState.Closed, limitSeconds: 2);
                break;
            case Quit:
                throw new QuitAtTheBeat();
        }

        hand.Run.Step(2);
        return true;
    }

    // Read first: the note's button only takes a press once it has popped up.
    private static void PutTheNoteAway(Hand hand)
    {
        hand.Run.RunFor(0.5f);
        hand.Tap(Tutorials.TutorialInstance.Button.ScreenCenter);
    }

    /// <summary>Lifts the garment, as asked, and lets it go over a machine that the note does not point at.</summary>
    private static void LetGoElsewhere(Hand hand, Pickupable garment)
    {
        var source = garment.PlacedInZone;
        hand.PickUp(garment);
        hand.Run.Step(2);
        var pointedAt = Tutorials.FocusBox.Target;
        var elsewhere = new[] { Station.InBasketZone, Station.WasherZone, Station.DryerZone }
            .First(zone => zone != source && zone.Transform != pointedAt);
        hand.DropAt(() => elsewhere.Transform.Position);
        Assert.Same(source, garment.PlacedInZone);
    }

    // The press on the note's button lets go of the garment too, and off the machine it goes home.
    private static void PutTheNoteAwayWhileCarrying(Hand hand, Pickupable garment)
    {
        var source = garment.PlacedInZone;
        hand.PickUp(garment);
        PutTheNoteAway(hand);
        Assert.Same(source, garment.PlacedInZone);
    }

    private sealed class QuitAtTheBeat : Exception;
}
