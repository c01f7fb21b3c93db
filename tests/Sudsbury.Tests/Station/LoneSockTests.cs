/*
 * Tries to fold a sock that has no match, in a shop day, and checks that the hint appears once per
 * day. The day it was last shown is kept in the save data.
 */
using Sudsbury.Game.Scenes;
using static Sudsbury.Game.Floor.FoldRegion.RegionType;

namespace Sudsbury.Tests.Station;

/// <summary>In a real shop day, since the message counts days.</summary>
public sealed class LoneSockTests
{
    [Fact]
    public void ASockWithNoMatchIsExplainedOnceADayAndOnlyShakenAfterThat()
    {
        using var run = GameRun.OpenShop();
        var tutorials = TutorialManager.Current!;
        var socks = GameContent.Shipped.Clothing.GetAllOfType(ClothingItem.Type.Socks);
        var lone = GarmentTemplate.Spawn(socks[0]).Require<SockFoldable>();
        // Spawned from another sock type, so a second sock is present but does not match.
        GarmentTemplate.Spawn(socks[1]);

        // Reads the message shortly after the failed fold, then waits for it to go so that the
        // next call cannot read the same one.
        string? Click()
        {
            Assert.False(lone.TryFold(SockBody));
            run.RunFor(0.3f);
            var said = tutorials.BlockedMessage;
            run.RunFor(3);
            return said;
        }

        Assert.Equal(["You need to fold socks in pairs!", null], [Click(), Click()]);
        Assert.Equal(1, SaveSystem.Data.SoloSockHintDay);

        Scheduler.Current!.CheatSetDay(2);
        Assert.Equal("You need to fold socks in pairs!", Click());
        Assert.Equal(2, SaveSystem.Data.SoloSockHintDay);
    }
}
