/*
 * Checks how TutorialManager chooses between two notes and how it forgets completed ones. The
 * manager gets just two notes, written here, so their priorities do not depend on the shipped
 * content. Each test offers notes through TryShowTutorial, whose answer tells whether the note was
 * accepted.
 */
using static Sudsbury.Game.Guidance.TutorialManager;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Guidance;

public sealed class TutorialManagerTests : IDisposable
{
    /// <summary>
    /// Loud has priority 5 and Quiet keeps the default. The ids serve as labels here, and Quiet is
    /// even pointed at the washer.
    /// </summary>
    private const TutorialId Loud = TutorialId.FoldingTableFullTier1;
    private const TutorialId Quiet = TutorialId.DetailingTableFullTier1;

    private readonly StationRun _run = new(["LintRoller", "Iron"]);
    private readonly TutorialManager _tutorials = TutorialBuilder.Build(null,
    [
        new TutorialSO { Id = Loud, Text = "The table is full.", Priority = 5 },
        new TutorialSO { Id = Quiet, Text = "This table is full too." },
    ]);

    public TutorialManagerTests() => _run.Begin(Soiled(Shirt));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ABeatReadiedForASwapStaysOnTheScreenButYieldsToAnyOtherAndNoLongerPansToItsTarget()
    {
        var station = _run.Station;
        // Taken before any note is up, so that a later pan of the station would show as a
        // difference.
        var x = station.Transform.Position.X;
        Assert.True(_tutorials.TryShowTutorial(Loud, station.FoldingTableZone.Transform, forcePlayerToClickFocus: false, waitSeconds: -1));
        // While Loud is up, the lesser note is refused.
        Assert.False(_tutorials.TryShowTutorial(Quiet, station.WasherZone.Transform, forcePlayerToClickFocus: false, waitSeconds: -1));

        _tutorials.PrepareForSwap();
        // Half a second gives a pan time to show.
        _run.RunFor(0.5f);
        Assert.Equal((Loud, x), (_tutorials.CurrentTutorialId, station.Transform.Position.X));

        // The same offer that was refused above is now accepted, despite its lower priority.
        Assert.True(_tutorials.TryShowTutorial(Quiet, station.WasherZone.Transform, forcePlayerToClickFocus: false, waitSeconds: -1));
        Assert.Equal(Quiet, _tutorials.CurrentTutorialId);
    }

    [Fact]
    public void ClearingAllForgetsEveryBeatAndSaves()
    {
        SaveSystem.MarkTutorialCompleted(Loud);
        SaveSystem.MarkTutorialCompleted(TutorialId.TabletBack);
        // Read after both marks, so that a higher number can only come from the clearing.
        var revision = SaveSystem.Data.SaveRevision;

        TutorialManager.ClearAll();

        Assert.Empty(SaveSystem.Data.CompletedTutorialIds);
        Assert.True(SaveSystem.Data.SaveRevision > revision);
        // A completed beat can be shown again, by a manager that was built before the clearing.
        Assert.True(_tutorials.TryShowTutorial(Loud, _run.Station.WasherZone.Transform, forcePlayerToClickFocus: false, waitSeconds: -1));
    }
}
