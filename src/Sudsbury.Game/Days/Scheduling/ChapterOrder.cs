namespace Sudsbury.Game.Days;

public static class ChapterOrder
{
    /// <summary>A chapter's place in the story, or -1.</summary>
    public static int IndexOfChapter(this IReadOnlyList<ChapterSO> chapters, ChapterSO? chapter)
    {
        var index = chapters.Count - 1;
        while (index >= 0 && chapters[index] != chapter)
            index--;

        return index;
    }
}
