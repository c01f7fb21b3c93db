/*
 * Stores which chapter is active and works out whether a chapter is completed or unlocked. Only
 * the active chapter's id is saved; completion is computed on each call from orders, story flags
 * and prerequisites. The caller supplies the chapter list, and its order decides which chapter
 * comes next and which one unlocks another.
 */
namespace Sudsbury.Game.Foundation;

public static partial class SaveSystem
{
    public static ChapterSO? GetActiveChapter(IReadOnlyList<ChapterSO> chapters) => FromActiveOn(chapters).FirstOrDefault();

    public static ChapterSO? GetNextChapter(IReadOnlyList<ChapterSO> chapters) => FromActiveOn(chapters).ElementAtOrDefault(1);

    public static void SetActiveChapter(ChapterSO? chapter)
    {
        // Null becomes the empty id, so clearing an already empty selection neither saves nor
        // raises the event.
        var id = chapter?.StableId ?? "";
        if (id == Data.ActiveChapterId)
            return;

        Data.ActiveChapterId = id;
        Save();
        ActiveChapterChanged?.Invoke();
    }

    public static bool IsChapterCompleted(ChapterSO? chapter)
    {
        if (chapter is null)
            return false;

        if (CheatUnlockAll)
            return true;

        // Without a completion flag all orders must be completed, so a chapter with no orders
        // passes this step. With a flag, the flag alone decides.
        var isStoryTold = chapter.StoryCompletionFlag == ""
            ? chapter.Orders.All(IsOrderCompleted)
            : StoryState.Get(chapter.StoryCompletionFlag) != 0;
        return isStoryTold && chapter.CompletionPrerequisites.AllSatisfied(BuildChapterContext());
    }

    /// <summary>
    /// The first chapter has no predecessor and is unlocked; a later one needs only the chapter
    /// directly before it. A chapter outside the list is locked.
    /// </summary>
    public static bool IsChapterUnlocked(ChapterSO chapter, IReadOnlyList<ChapterSO> chapters) =>
        chapters.Contains(chapter)
        && (chapters.TakeWhile(other => other != chapter).LastOrDefault() is not { } previous || IsChapterCompleted(previous));

    /// <summary>
    /// What prerequisites are tested against from outside the day loop. During a reset the open scene is still on the old
    /// save's day, which must earn the fresh save nothing, so the save alone answers.
    /// </summary>
    public static SchedulerContext BuildChapterContext() =>
        !IsClearing && Scheduler.Current is { } scheduler ? scheduler.BuildContext() : BuildSaveContext();

    /// <summary>A context from the save alone.</summary>
    public static SchedulerContext BuildSaveContext() =>
        new(Data.CurrentDay, ActiveEvents: [], IsOwned, IsOrderCompleted, ShopCatalog: null, GetOrderCompletedDay);

    public static void CheatCompleteChapter(ChapterSO chapter)
    {
        foreach (var order in chapter.Orders)
        {
            if (order.IsStory)
                StoryState.SetWithoutSaving(order.Story.DoneFlag, 1);

            MarkOrderCompleted(order);
        }

        StoryState.Set(chapter.StoryCompletionFlag, 1);
        foreach (var purchase in chapter.CompletionPrerequisites.OfType<ShopItemOwnedPrerequisite>())
            MarkOwned(purchase.Item);

        // Covers the story flags set without saving, even when no order was newly completed.
        Save();
        if (!IsChapterCompleted(chapter))
            Log.Warning($"CheatCompleteChapter: '{chapter.DisplayName}' is still incomplete: a prerequisite cannot be forced.");
    }

    /// <summary>
    /// With B active in A, B, C this yields B, C, so element 0 is the active chapter and element 1
    /// the next. An id that matches no chapter yields nothing, and both lookups return null.
    /// </summary>
    private static IEnumerable<ChapterSO> FromActiveOn(IReadOnlyList<ChapterSO> chapters) =>
        chapters.SkipWhile(chapter => chapter.StableId != Data.ActiveChapterId);
}
