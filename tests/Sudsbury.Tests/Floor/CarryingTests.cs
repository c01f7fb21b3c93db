/*
 * Checks how items are picked up, carried, dropped and placed in zones, and what a held item does
 * to buttons and pictures. Some tests send raw pointer events through the run, and others let Hand
 * carry the item. FloorBench supplies items, zones and squares, by default at the world's origin,
 * which lies under the centre of the screen.
 */
using static Sudsbury.Tests.Floor.FloorBench;

namespace Sudsbury.Tests.Floor;

public sealed class CarryingTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(PointerKind.Mouse, true, true)]
    [InlineData(PointerKind.Pen, true, true)]
    [InlineData(PointerKind.Touch, true, false)]
    [InlineData(PointerKind.Touch, false, true)]
    public void OnlyAFingerDropsWithTheEndOfThePressThatPickedUp(PointerKind kind, bool dropOnTouchRelease, bool staysHeld)
    {
        var item = Item();
        item.DropOnTouchRelease = dropOnTouchRelease;

        // A click is a press and a release. The press picks the item up, and for a finger the
        // release drops it at once if DropOnTouchRelease is set.
        _run.Click(Screen.Center, kind);
        Assert.Equal(staysHeld, item.IsHeld);

        _run.Click(Screen.Center, kind);
        Assert.False(Pickupable.IsAnyHeld);
        Assert.Equal(SortingOrders.Clothing, item.GetEffectiveSortingOrder());
    }

    [Fact]
    public void APressTakesWhatIsDrawnOnTopUnlessThatIsLockedAway()
    {
        var (_, later) = (Item(), Item());
        // Both items lie on the same spot, so the one made later is on top.
        Assert.Same(later, Pickupable.TopmostPickupableAt(Vector2.Zero));

        var zone = Row(0);
        var placed = zone.Filled();
        Assert.Same(placed, Pickupable.TopmostPickupableAt(Vector2.Zero));

        zone.IsLocked = true;
        // The locked zone keeps its item, and the press goes through to the topmost loose one.
        _run.Click(Screen.Center);
        Assert.Same(later, Pickupable.CurrentlyHeld);
    }

    [Fact]
    public void BlockersAndOtherHoldersKeepTheHandEmptyOrFull()
    {
        var item = Item();
        var foldLine = Square("Fold line", 0, 1);
        foldLine.Layer = LayerMask.LayerNamed(Pickupable.BlockPickupLayer);
        _run.Click(Screen.Center);
        Assert.False(item.IsHeld);

        foldLine.SetActive(false);
        // While something else claims the hand, a press picks up nothing, even with the fold line
        // out of the way.
        Pickupable.SetExternalHolder(this, true);
        _run.Click(Screen.Center);
        Assert.False(item.IsHeld);

        Pickupable.SetExternalHolder(this, false);
        item.AddDropBlocker(() => true);
        _run.Click(Screen.Center);
        // The first click picks the item up, and the second would drop it if the blocker did not
        // refuse.
        _run.Click(Screen.Center);
        Assert.True(item.IsHeld);

        // The secondary button lets go even though the drop blocker still answers true.
        _run.Send(new InputEvent.PointerButtonChanged(PointerKind.Mouse, Screen.Center, PointerButton.Secondary, IsPressed: true));
        Assert.False(item.IsHeld);
    }

    [Theory]
    [InlineData(4, false, "target")]
    [InlineData(2, false, "target")]
    [InlineData(1, false, "origin")]
    [InlineData(1, true, "refuge")]
    public void ADropLandsNearbyOrGoesBackOrFindsRefuge(float dropX, bool originLocks, string expected)
    {
        // The target at x = 4 catches a drop 2 units away but not one 3 units away, at x = 1. That
        // item goes back to its origin, or to the origin's refuge if the origin has been locked.
        var zones = new Dictionary<string, PlacementZone> { ["origin"] = Row(-3), ["target"] = Row(4), ["refuge"] = Row(-6) };
        zones["origin"].Refuge = zones["refuge"];
        var item = zones["origin"].Filled();
        var hand = new Hand(_run);

        hand.PickUp(item);
        // The zone is locked only after the item has been picked up, since a locked zone would not
        // give it up.
        zones["origin"].IsLocked = originLocks;
        hand.DropAt(() => new Vector2(dropX, 0));
        // The item travels to its zone, so place, rotation and order are checked only once it has
        // had time to arrive.
        _run.RunFor(0.5f);

        Assert.Same(zones[expected], item.PlacedInZone);
        Assert.Equal(zones[expected].Transform.Position, item.Transform.Position);
        Assert.Equal((0, 10), (item.Transform.LocalRotation, item.GetEffectiveSortingOrder()));
    }

    [Fact]
    public void AFullZoneSaysSoAndItsContentsEndUpStraight()
    {
        var zone = Row(4, capacity: 1);
        var resident = zone.Filled();
        var refusals = 0;
        zone.OnPlacementRejectedFull += (_, _) => refusals++;

        Assert.False(zone.TryPlace(Item(-4, tag: "Basket")));
        // The basket is turned away without the event, which is kept for items refused because the
        // zone is full.
        Assert.Equal(0, refusals);

        Assert.False(new Hand(_run).TryCarry(Item(), zone));
        _run.RunFor(0.5f);
        // One attempt to carry may be refused more than once, so the count is a range.
        Assert.InRange(refusals, 1, 3);
        // By now any tilt that the refusal gave the resident has to be over.
        Assert.Equal(0, resident.Transform.LocalRotation);
    }

    [Fact]
    public void AGarmentInTheHandBlocksButtonsAndAToolDoesNot()
    {
        var square = Square("Button", 4, 1);
        var button = square.Add(new ColliderButton(square.Require<Collider>()));
        var clicks = 0;
        button.OnClicked += () => clicks++;
        var (hand, item) = (new Hand(_run), Item());

        hand.PickUp(item);
        hand.Tap(button.Transform);
        Assert.Equal(0, clicks);

        // The same item becomes a tool just by gaining a component that implements IHeldTool, and
        // the tap now reaches the button.
        item.Object.Add(new Tool());
        hand.PickUp(item);
        hand.Tap(button.Transform);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AToolShowsItsUseAndLeavesItsCoverOnTheShelf()
    {
        var (rest, box) = (Sprite.Load("tools/iron-rest"), Sprite.Load("tools/dryer-sheets-rest"));
        var use = SpriteAnimation.Numbered("tools/iron-use");
        var tool = Item();
        var picture = tool.Require<SpriteRenderer>();
        var visuals = tool.Object.Add(new ToolVisuals(picture, new ToolLook { Idle = rest, Cover = box, Use = use, Hold = use }));
        var hand = new Hand(_run);

        hand.PickUp(tool);
        hand.MoveTo(Screen.Center * 1.5f);
        // The cover stays where the item was picked up while the tool follows the hand.
        Assert.Equal(Vector2.Zero, Stage.Find("Item Cover")?.Transform.Position);

        // One notice keeps the animation going only briefly: after 0.12 seconds the second frame
        // shows, and 0.1 seconds later the idle picture is back. Lasting use has to be reported
        // again and again.
        visuals.NotifyContinuousUse();
        _run.RunFor(0.12f);
        Assert.Same(use.Frames[1], picture.Sprite);
        _run.RunFor(0.1f);
        Assert.Same(rest, picture.Sprite);

        // With holdLastFrame the picture stays on the last frame after the animation has ended,
        // until the tool is put down.
        visuals.PlayUseAnimation(holdLastFrame: true);
        _run.RunFor(1);
        Assert.Same(use.Frames[^1], picture.Sprite);

        // The tap drops the tool, which brings back the idle picture and removes the cover.
        hand.Tap();
        Assert.Same(rest, picture.Sprite);
        Assert.Null(Stage.Find("Item Cover"));
    }

    private sealed class Tool : Component, IHeldTool
    {
        public bool IsAutoActive => false;
    }
}
