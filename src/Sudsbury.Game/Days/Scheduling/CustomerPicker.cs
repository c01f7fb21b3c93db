/*
 * Picks a customer by narrowing the order's pool to those who have debuted, then to those not
 * outside, then to those not picked lately, and drawing by weight. When a group yields nobody, the
 * next wider one is tried. Weights combine the debut boost, decoration effects and seasonal
 * events. The list of recent picks lives as long as the picker, so a new instance forgets who came
 * last.
 */
namespace Sudsbury.Game.Days;

/// <summary>Chooses who brings an order: someone who has made their debut, and preferably not whoever came last.</summary>
public sealed class CustomerPicker(CharacterCatalog characters, IReadOnlyList<ChapterSO> chapters)
{
    /// <summary>
    /// Oldest pick first, so that trimming from the front drops the one from longest ago.
    /// </summary>
    private readonly List<CharacterSO> _recentlyPickedCharacters = [];
    private readonly List<CustomerFrequencyEffect> _decorationEffects = [];

    /// <param name="avoidCharactersOutside">Whether to pass over those who can be seen walking down the street right now.</param>
    public CharacterSO? PickCharacterForOrder(OrderSO order, bool avoidCharactersOutside)
    {
        // A forced character returns before anything is recorded and so leaves the recent picks
        // untouched.
        if (CharacterCheatOverrides.ForceNextOrderCharacter && CharacterCheatOverrides.NextOrderCharacter is { } forced)
            return forced;

        var pool = order.AllowsAnyCharacter ? characters.Items : order.EligibleCharacters;
        if (pool.Count == 0)
            return null;

        // Must come before the draws, which read these effects when they weigh each character.
        CustomizationManager.CollectActiveEffects(_decorationEffects);
        var activeChapter = SaveSystem.GetActiveChapter(chapters);
        var debuted = pool.Where(character => IsAppearanceAvailable(character, activeChapter)).ToList();
        var indoors = debuted.FindAll(character => !avoidCharactersOutside || !OutsideActor.IsCharacterOutside(character));

        // Repeats are allowed before people seen outside are: the second draw drops the recency
        // limit, and the third drops the street limit as well.
        var picked = Draw(indoors.Where(character => !_recentlyPickedCharacters.Contains(character)), activeChapter)
            ?? Draw(indoors, activeChapter)
            ?? Draw(debuted, activeChapter);
        if (picked is null)
        {
            Log.Warning($"[Scheduler] No available characters for order '{order.Name}' — every candidate's AppearanceChapter is in "
                + "the future. Falling back to an ineligible character.");
            // May still give null, when nobody in the whole pool has a positive weight.
            picked = Draw(pool, activeChapter);
        }

        if (picked is not null)
            RecordRecentPick(picked);

        return picked;
    }

    /// <summary>
    /// A character with no listed AppearanceChapter has index -1 and so passes in any chapter. With
    /// the active chapter at index 2, a debut at 3 fails and one at 2 passes. With no active
    /// chapter, everyone passes.
    /// </summary>
    private bool IsAppearanceAvailable(CharacterSO character, ChapterSO? activeChapter) =>
        activeChapter is null || chapters.IndexOfChapter(activeChapter) >= chapters.IndexOfChapter(character.AppearanceChapter);

    private CharacterSO? Draw(IEnumerable<CharacterSO> pool, ChapterSO? activeChapter)
    {
        var candidates = pool.Select(character => (Character: character, Weight: WeightOf(character, activeChapter))).ToList();
        // Null when no weight is positive, which is what sends the caller on to its next, wider
        // group.
        return candidates.Exists(candidate => candidate.Weight > 0) ? Rng.PickWeighted(candidates, candidate => candidate.Weight).Character : null;
    }

    private float WeightOf(CharacterSO character, ChapterSO? activeChapter)
    {
        // The null check matters: without it, a character with no AppearanceChapter would equal a
        // missing active chapter and get the boost.
        var isDebut = activeChapter is not null && character.AppearanceChapter == activeChapter;
        var weight = ApplyCosmeticFrequency(character, isDebut ? characters.DebutChapterBoostMultiplier : 1);
        return SeasonalEventService.ApplyCharacterWeight(character, weight);
    }

    // Unlike every other fold, these effects apply one after another in list order.
    private float ApplyCosmeticFrequency(CharacterSO character, float weight)
    {
        foreach (var effect in _decorationEffects)
        {
            if (effect.Matches(character))
                weight = TraitStack.Fold<CustomerFrequencyEffect>(weight, [effect]);
        }

        return MathF.Max(0, weight);
    }

    private void RecordRecentPick(CharacterSO character)
    {
        // With a limit of 2, picks A, B and C leave B and C. With a limit of 0, the pick is
        // removed at once and nobody counts as recent.
        _recentlyPickedCharacters.Add(character);
        if (_recentlyPickedCharacters.Count > characters.MinOrdersBetweenAppearances)
            _recentlyPickedCharacters.RemoveAt(0);
    }
}
