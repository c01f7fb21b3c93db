/*
 * Tests three aids of the input monkey: the search for stray garments, the HandsOff cleanup and
 * the save check. Each test brings a run into a known state, spoils one thing in it and reads the
 * verdict. Runs are disposed by their using declarations, so no state is shared through fields.
 */
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Harness;

/// <summary>The monkey is only as good as what it looks for, so its checks have to see a lost garment and a bad save.</summary>
public sealed class MonkeyCheckTests
{
    [Fact]
    public void A_garment_in_a_zone_or_a_hand_is_accounted_for_and_one_that_a_zone_let_go_of_is_not()
    {
        using var run = new StationRun();
        var garments = run.Begin(Soiled(Shirt), Soiled(Jeans));
        new Hand(run).PickUp(garments[0]);
        Assert.Null(GarmentWhereabouts.FindAStray());

        // Removing the garment without putting it in a hand or another zone makes it a stray.
        run.Station.InBasketZone.Remove(garments[1]);
        Assert.Contains("lies in no zone", GarmentWhereabouts.FindAStray());
    }

    [Fact]
    public void Hands_off_puts_the_magnifier_back_even_when_the_interface_was_hidden()
    {
        using var run = new StationRun();
        run.Begin(Soiled(Shirt));
        UIVisibilityToggle.Install();
        var glass = ExamineBuilder.Build(Stage.Find(UIVisibilityToggle.UiRootName)!.Transform, GameContent.Shipped.Shop);
        run.Step();
        glass.PickUp();
        // Two presses hide the HUD and then the whole interface, the root the glass hangs from
        // included.
        run.PressScreenshotKeys();
        run.PressScreenshotKeys();

        new InputMonkey(run, new Random(1), new InputTrail()).HandsOff();
        Assert.Equal((false, false), (glass.IsHeld, Pickupable.IsAnyHeld));
    }

    [Fact]
    public void A_save_is_read_as_the_game_reads_it_and_one_on_another_day_or_torn_is_reported()
    {
        using var run = new HeadlessRun();
        var files = new MemoryFileStore();
        var sealedSave = SaveEnvelope.Shipped.Seal(new SaveData { CurrentDay = 3 });
        files.Contents[SaveFile.Name] = sealedSave;
        Assert.Equal((null, true), (SaveCheck.FindAFault(files, day: 3), SaveCheck.FindAFault(files, day: 4)?.Contains("day 3")));

        // Half an envelope cannot be opened. The length is compared afterwards to show that
        // checking leaves the stored file untouched.
        files.Contents[SaveFile.Name] = sealedSave[..(sealedSave.Length / 2)];
        Assert.NotNull(SaveCheck.FindAFault(files));
        Assert.Equal(sealedSave.Length / 2, files.Contents[SaveFile.Name].Length);
        run.Log.ExpectError("Load failed");
        run.Log.ExpectError("unreadable");
    }
}
