using static Sudsbury.Game.Guidance.TutorialManager;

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

    [Theory]
    [InlineData(TutorialId.BasketToWasherPickup, Mischief.Dismiss)]
    [InlineData(TutorialId.BasketToWasherPickup, Mischief.DropElsewhere)]
    [InlineData(TutorialId.BasketToWasherPickup, Mischief.DismissWhileCarrying)]
    [InlineData(TutorialId.BasketToWasherPickup, Mischief.ShutTheLid)]
    [InlineData(TutorialId.BasketToWasherPickup, Mischief.Quit)]
    [InlineData(TutorialId.WasherToDryerPickup, Mischief.Dismiss)]
    [InlineData(TutorialId.WasherToDryerPickup, Mischief.DropElsewhere)]
    [InlineData(TutorialId.WasherToDryerPickup, Mischief.ShutTheLid)]
    [InlineData(TutorialId.WasherToDryerPickup, Mischief.Quit)]
    [InlineData(TutorialId.DryerToBasketPickup, Mischief.DropElsewhere)]
    [InlineData(TutorialId.DryerToBasketPickup, Mischief.Quit)]
    public void Whatever_a_beginner_does_at_a_laundry_note_the_next_morning_comes(TutorialId beat, Mischief mischief)
    {
        var host = new HeadlessHost { RandomSeed = 5 };
        var run = GameRun.OpenShop(host: host);
        try
        {
            var player = new ShopPlayer(run);
            var hand = new Hand(run);
            var hasStrayed = false;
            player.Worker.Strays = shown => shown == beat && !hasStrayed && (hasStrayed = Misbehave(hand, mischief));
            player.PlayUntilDay(2);
            Assert.True(hasStrayed, $"{beat} never came up.");
        }
        catch (QuitAtTheBeat)
        {
            run.Dispose();
            run = GameRun.OpenShop(host: host);
            new ShopPlayer(run).PlayUntilDay(2);
        }
        finally
        {
            run.Dispose();
        }
    }

    private static bool Misbehave(Hand hand, Mischief mischief)
    {
        switch (mischief)
        {
            case Mischief.Dismiss:
                Dismiss(hand);
                break;
            case Mischief.DropElsewhere:
                DropElsewhere(hand, Tutorials.FocusBox.Target!.Object.Require<Pickupable>());
                break;
            case Mischief.DismissWhileCarrying:
                DismissWhileCarrying(hand, Tutorials.FocusBox.Target!.Object.Require<Pickupable>());
                break;
            case Mischief.ShutTheLid:
                ApplianceBase machine = Tutorials.CurrentTutorialId == TutorialId.BasketToWasherPickup ? Station.WasherAppliance : Station.DryerAppliance;
                Dismiss(hand);
                hand.Tap(machine.LidTapTarget);
                hand.Run.RunUntil(() => machine.Lid == ApplianceBase.LidState.Closed, limitSeconds: 2);
                break;
            case Mischief.Quit:
                throw new QuitAtTheBeat();
        }

        hand.Run.Step(2);
        return true;
    }

    // Read first: the note's button only takes a press once it has popped up.
    private static void Dismiss(Hand hand)
    {
        hand.Run.RunFor(0.5f);
        hand.Tap(Tutorials.TutorialInstance.Button.ScreenCenter);
    }

    /// <summary>Lifts the garment, as asked, and lets it go over a machine that the note does not point at.</summary>
    private static void DropElsewhere(Hand hand, Pickupable garment)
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
    private static void DismissWhileCarrying(Hand hand, Pickupable garment)
    {
        var source = garment.PlacedInZone;
        hand.PickUp(garment);
        Dismiss(hand);
        Assert.Same(source, garment.PlacedInZone);
    }

    private sealed class QuitAtTheBeat : Exception;
}
