namespace Sudsbury.Game.Foundation;

/// <summary>The shop has seen so many of something, counted from the save.</summary>
public abstract class TallyPrerequisite : OrderPrerequisiteSO
{
    [Shorthand]
    public int Count { get; init; } = 1;

    protected abstract string Counted { get; }

    protected abstract int Current { get; }

    public override bool IsSatisfied(SchedulerContext context) => Current >= Count;

    public override string DescribeFailure(SchedulerContext context) => $"Requires {Count} {Counted} (current {Current}).";
}

/// <summary>So many different customers have come in at least once.</summary>
public sealed class CustomersMetPrerequisite : TallyPrerequisite
{
    protected override string Counted => "customers met";

    protected override int Current => SaveSystem.Data.MetCharacterIds.Count;
}

/// <summary>So many customers have come often enough to count as regulars.</summary>
public sealed class RegularsPrerequisite : TallyPrerequisite
{
    protected override string Counted => "regulars";

    protected override int Current => SaveSystem.CountRegulars();
}

/// <summary>So many different stickers have turned up on the garments.</summary>
public sealed class StickersFoundPrerequisite : TallyPrerequisite
{
    protected override string Counted => "stickers found";

    protected override int Current => SaveSystem.Data.EncounteredStickerIds.Count;
}

/// <summary>
/// The story has reached the chapter and told it to its end. A chapter still to come has nothing left to tell, which is not
/// the same as having been told.
/// </summary>
public sealed class ChapterFinishedPrerequisite : OrderPrerequisiteSO
{
    [Shorthand]
    public required ChapterSO Chapter { get; init; }

    public override bool IsSatisfied(SchedulerContext context) => IsReached && SaveSystem.IsChapterCompleted(Chapter);

    public override string DescribeFailure(SchedulerContext context) =>
        IsReached ? $"Requires chapter \"{Chapter.Name}\" completed." : $"Requires chapter \"{Chapter.Name}\" reached.";

    // Only the shop knows the chapters' order; anywhere else the question waits for it.
    private bool IsReached => Scheduler.Current?.Chapters is { } chapters && SaveSystem.GetActiveChapter(chapters) is { } active
        && chapters.Contains(Chapter) && !chapters.TakeWhile(chapter => chapter != Chapter).Contains(active);
}
