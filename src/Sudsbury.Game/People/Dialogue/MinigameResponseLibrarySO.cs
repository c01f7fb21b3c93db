/*
 * Picks a parting line in two passes: GetRandomResponse first asks SelectRow for rows about the
 * garment, then for rows about none. Within a pass, SelectRow walks tiers from trait rows to
 * generic defaults, unheard rows before heard ones, and picks at random from the first tier that
 * has any. The chosen row is remembered in a static set until that is cleared.
 */
namespace Sudsbury.Game.People;

/// <summary>Chooses a customer's parting line: the most particular that fits, and if possible one not yet heard today.</summary>
public sealed class MinigameResponseLibrarySO : DataAsset
{
    /// <summary>
    /// Filled only by GetRandomResponse; calling SelectRow directly marks nothing as heard.
    /// </summary>
    private static readonly HashSet<MinigameResponseRow> s_recentlyUsedRows = [];

    static MinigameResponseLibrarySO() => StaticState.OnReset(ClearRecentlyUsed);

    [Shorthand]
    public IReadOnlyList<MinigameResponseRow> Rows { get; init; } = [];

    /// <summary>For every library at once.</summary>
    public static void ClearRecentlyUsed() => s_recentlyUsedRows.Clear();

    public static bool IsClothingAgnostic(MinigameResponseRow row) => row.RequiredClothingTypes.Count == 0;

    /// <summary>
    /// False for a row that names no garments, as Any on an empty list is false; such rows are left
    /// to IsClothingAgnostic.
    /// </summary>
    public static bool RowMatchesClothing(MinigameResponseRow row, IReadOnlyList<ClothingItem.Type>? subjectTypes) =>
        subjectTypes is not null && row.RequiredClothingTypes.Any(subjectTypes.Contains);

    /// <param name="subjectClothingTypes">The garment that the grade is about, if it is about one.</param>
    /// <param name="allowRepeats">Whether a row said earlier today may be said again when nothing else fits.</param>
    public ConversationStatement? GetRandomResponse(
        MinigameResult result, CharacterSO? character, IReadOnlyList<ClothingItem.Type>? subjectClothingTypes, bool allowRepeats = true)
    {
        // With repeats allowed, the first pass also tries heard rows, so a garment line already
        // heard comes before a fresh line about no garment.
        var chosen = SelectRow(result, character, row => RowMatchesClothing(row, subjectClothingTypes), allowRepeats)
            ?? SelectRow(result, character, IsClothingAgnostic, allowRepeats);
        if (chosen is not null)
            s_recentlyUsedRows.Add(chosen);

        // Null when neither pass finds a row.
        return chosen?.Response;
    }

    public MinigameResponseRow? SelectRow(
        MinigameResult result, CharacterSO? character, Func<MinigameResponseRow, bool> clothingFilter, bool allowRepeats = true)
    {
        IEnumerable<MinigameResponseRow>[] tiers =
        [
            GetTraitMatchedRows(result, character, fallback: false),
            GetTraitMatchedRows(result, character, fallback: true),
            GenericDefaults(result),
        ];

        // The order is three fresh tiers, then the same three whole. If every trait row has been
        // heard but a generic default has not, the default wins over a repeat. The clothing filter
        // runs before the count, so a tier with no fitting row is passed over.
        var candidates = tiers.Select(tier => tier.Except(s_recentlyUsedRows)).Concat(allowRepeats ? tiers : [])
            .Select(tier => tier.Where(clothingFilter).ToList())
            .FirstOrDefault(rows => rows.Count > 0);
        return candidates is null ? null : Rng.Pick(candidates);
    }

    /// <summary>
    /// A row without traits never matches here, even as a fallback; GenericDefaults takes those.
    /// </summary>
    public IEnumerable<MinigameResponseRow> GetTraitMatchedRows(MinigameResult result, CharacterSO? character, bool fallback) =>
        Rows.Where(row => row.Result == result && row.IsFallback == fallback
            && character is not null && row.RequiredTraits.Any(character.Traits.Contains));

    /// <summary>
    /// Ignores what has been heard, so OutroRule gets the same answer at any time. Blank texts are
    /// dropped before the count is cut to maxCount.
    /// </summary>
    public List<string> GetDefaultFloorSamples(MinigameResult result, int maxCount) =>
        [.. GenericDefaults(result).Where(IsClothingAgnostic).Select(row => row.Response.Text).Where(text => text != "")
            .Take(maxCount)];

    private IEnumerable<MinigameResponseRow> GenericDefaults(MinigameResult result) =>
        Rows.Where(row => row.Result == result && row.IsFallback && row.RequiredTraits.Count == 0);
}
