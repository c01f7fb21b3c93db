/*
 * Picks the choice that is the fewest single-letter edits from the word, ignoring case, and words
 * the advice by how near it is.
 */
namespace Sudsbury.Engine.Assets;

/// <summary>Turns a word that was not found into advice.</summary>
public static class Spelling
{
    private const int MostListed = 24;

    public static string Advise(string word, IEnumerable<string> choices)
    {
        var known = choices.Distinct().ToList();
        var nearest = known.MinBy(choice => Distance(word, choice));
        if (nearest is null)
            return "There are none yet.";

        // Words under twelve letters may be two edits off, and longer ones a quarter of their
        // length: twelve letters allow three.
        if (Distance(word, nearest) <= Math.Max(2, word.Length / 4))
            return $"Did you mean '{nearest}'?";

        return known.Count <= MostListed ? $"Use one of: {string.Join(", ", known)}." : $"The nearest is '{nearest}'.";
    }

    private static int Distance(string a, string b)
    {
        // One row of the edit-distance table, overwritten for each letter of a, with the old
        // upper-left value kept in diagonal. From "ab" to "b" it goes 0 1, then 1 1, then 2 1, so
        // the distance is 1.
        int[] row = [.. Enumerable.Range(0, b.Length + 1)];
        foreach (var letter in a)
        {
            var diagonal = row[0]++;
            for (var j = 1; j <= b.Length; j++)
            {
                var swap = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1);
                (diagonal, row[j]) = (row[j], Math.Min(swap, Math.Min(row[j], row[j - 1]) + 1));
            }
        }

        return row[^1];
    }
}
