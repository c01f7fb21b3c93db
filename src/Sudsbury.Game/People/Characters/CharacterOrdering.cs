/*
 * Sorts customers by a chapter number first and a name second. DebutChapterIndex gives the number,
 * SortName the name, and Compare joins the two for Sort and FillOrdered, which reorder the
 * caller's list in place.
 */
namespace Sudsbury.Game.People;

/// <summary>Lists customers by the chapter of their debut, and then by name.</summary>
public static class CharacterOrdering
{
    /// <summary>
    /// Lower than any list index, so customers without a chapter come ahead of those of chapter 0.
    /// </summary>
    public const int UngatedChapterIndex = -1;
    public const int UnresolvedChapterIndex = int.MaxValue;

    /// <summary>The shop's chapters. Away from the shop there are none, and everyone with a debut goes last.</summary>
    public static IReadOnlyList<ChapterSO> ResolveChapters() => Scheduler.Current?.Chapters ?? [];

    public static void FillOrdered(List<CharacterSO> destination, CharacterCatalog catalog, IReadOnlyList<ChapterSO> chapters)
    {
        destination.Clear();
        destination.AddRange(catalog.Items);
        Sort(destination, chapters);
    }

    public static void Sort(List<CharacterSO> characters, IReadOnlyList<ChapterSO> chapters) =>
        characters.Sort((a, b) => Compare(a, b, chapters));

    public static int Compare(CharacterSO a, CharacterSO b, IReadOnlyList<ChapterSO> chapters)
    {
        // CompareTo does not overflow, as subtracting -1 from int.MaxValue would.
        var byDebut = DebutChapterIndex(a, chapters).CompareTo(DebutChapterIndex(b, chapters));
        return byDebut != 0 ? byDebut : string.Compare(SortName(a), SortName(b), StringComparison.OrdinalIgnoreCase);
    }

    public static int DebutChapterIndex(CharacterSO character, IReadOnlyList<ChapterSO> chapters)
    {
        if (character.AppearanceChapter is not { } debut)
            return UngatedChapterIndex;

        // Without the Contains test, a chapter not in the list would get the list's length. For
        // chapters A, B, C, a debut in C gives 2.
        return chapters.Contains(debut) ? chapters.TakeWhile(chapter => chapter != debut).Count() : UnresolvedChapterIndex;
    }

    public static string SortName(CharacterSO character) => character.DisplayName == "" ? character.Name : character.DisplayName;
}
