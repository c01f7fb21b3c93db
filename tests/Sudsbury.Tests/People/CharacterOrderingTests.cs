/*
 * Checks the order in which CharacterOrdering lists a catalog's characters: no debut chapter
 * first, then by the chapter's place in the given list, then by name.
 */
namespace Sudsbury.Tests.People;

public sealed class CharacterOrderingTests
{
    [Fact]
    public void Customers_come_by_their_debut_then_by_name_and_an_unknown_chapter_goes_last()
    {
        ChapterSO[] chapters = [new() { Name = "One" }, new() { Name = "Two" }];
        CharacterSO Customer(string name, ChapterSO? debut) => new() { Name = name, DisplayName = name, AppearanceChapter = debut };
        var town = new CharacterCatalog
        {
            Items =
            [
                Customer("Amy", chapters[1]), Customer("stray", new ChapterSO()), Customer("bob", chapters[0]),
                Customer("Zed", null), Customer("Al", chapters[0]), new CharacterSO { Name = "Nameless" },
            ],
        };
        // Starts with a stray entry, which must be gone afterwards: FillOrdered replaces the
        // list's contents and does not append.
        List<CharacterSO> listed = [new()];

        CharacterOrdering.FillOrdered(listed, town, chapters);

        Assert.Equal(["Nameless", "Zed", "Al", "bob", "Amy", "stray"], listed.Select(CharacterOrdering.SortName));
    }
}
