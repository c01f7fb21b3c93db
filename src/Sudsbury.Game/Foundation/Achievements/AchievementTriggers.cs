namespace Sudsbury.Game.Foundation;

/// <summary>So many different customers have come in at least once.</summary>
public sealed class CustomersMetPrerequisite : OrderPrerequisiteSO
{
    [Shorthand]
    public int Count { get; init; } = 1;

    public override bool IsSatisfied(SchedulerContext context) => SaveSystem.Data.MetCharacterIds.Count >= Count;

    public override string DescribeFailure(SchedulerContext context) =>
        $"Requires {Count} customers met (current {SaveSystem.Data.MetCharacterIds.Count}).";
}

/// <summary>So many customers have come often enough to count as regulars.</summary>
public sealed class RegularsPrerequisite : OrderPrerequisiteSO
{
    [Shorthand]
    public int Count { get; init; } = 1;

    public override bool IsSatisfied(SchedulerContext context) => SaveSystem.CountRegulars() >= Count;

    public override string DescribeFailure(SchedulerContext context) => $"Requires {Count} regulars (current {SaveSystem.CountRegulars()}).";
}

/// <summary>So many different stickers have turned up on the garments.</summary>
public sealed class StickersFoundPrerequisite : OrderPrerequisiteSO
{
    [Shorthand]
    public int Count { get; init; } = 1;

    public override bool IsSatisfied(SchedulerContext context) => SaveSystem.Data.EncounteredStickerIds.Count >= Count;

    public override string DescribeFailure(SchedulerContext context) =>
        $"Requires {Count} stickers found (current {SaveSystem.Data.EncounteredStickerIds.Count}).";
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
