using static Sudsbury.Game.Station.ClothingItem.Type;

namespace Sudsbury.Tests.Harness;

/// <summary>The scripted gamepad player has to cope with a station that glides while its cursor is on the way.</summary>
public sealed class GamepadHandTests
{
    [Fact]
    public void A_cursor_left_in_the_far_edge_still_takes_each_garment_from_the_basket_at_the_other_end()
    {
        using var run = new StationRun(["LintRoller", "Iron", "DetailingTable2"]);
        var garments = run.Begin(StationRun.Soiled(Shirt), StationRun.Soiled(Towel), StationRun.Soiled(Jeans));
        var hand = new Hand(run, Hand.Gamepad);
        foreach (var garment in garments)
        {
            // Resting there, it sends the station to its other end, and goes on pulling once the stick has panned back.
            hand.MoveTo(new Vector2(Screen.Width - 4, 700));
            run.RunFor(2);

            Assert.True(hand.TryPickUp(garment), $"{Stage.FindAll<Pickupable>().FirstOrDefault(item => item.IsHeld)?.Name ?? "nothing"} was taken for {garment.Name}.");
            hand.DropAt(() => run.Station.WasherZone.Transform.Position);
        }
    }
}
