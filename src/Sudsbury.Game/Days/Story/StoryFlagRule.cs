namespace Sudsbury.Game.Days;

/// <summary>
/// Every story flag that something tests is set by something, or by the game itself, so that no line, visit or ending waits
/// for a flag that is misspelt or was never written. Flags are read as 0 until set, so a test for 0 needs no setter. While
/// a chapter has no visits yet, a test in a later chapter may be waiting for it, so such tests wait for it to be written.
/// </summary>
public sealed class StoryFlagRule : IContentRule
{
    /// <summary>What the game writes after each story delivery, under the visit's key.</summary>
    public static readonly string[] DeliveryFlags = ["done", "satisfaction", "cleanliness", "dryer_sheet", "tip_cents", "last_visit_day"];

    /// <summary>What the two rivalries write for a side, under its prefix, when its laundry comes back.</summary>
    public static readonly string[] SideFlags = ["satisfaction", "pending", "resolved", "sabotaged", "method"];

    /// <summary>What settling a rivalry writes besides its sides' flags.</summary>
    public static readonly string[] RivalryFlags = ["history.sabotage", "soccer.winner", "food.winner"];

    public IEnumerable<ContentFault> Check(GameContent content)
    {
        var set = FlagsSet(content);
        var chapters = content.All<ChaptersCatalog>().FirstOrDefault()?.Items ?? [];
        var firstUnwritten = chapters.Index().FirstOrDefault(chapter => chapter.Item.Orders.Count == 0, (int.MaxValue, null!)).Index;
        var chapterOf = ChaptersOfLines(chapters);
        foreach (var (asset, key, what) in FlagsTested(content).Where(test => !set.Contains(test.Key)))
        {
            if (chapterOf.GetValueOrDefault(asset, -1) > firstUnwritten)
                continue;

            var advice = Spelling.Advise(key, set) is var near && near.StartsWith("Did you mean", StringComparison.Ordinal) ? near + " " : "";
            yield return content.FaultIn(asset, $"{what} tests the flag {key}, which nothing sets. {advice}"
                + "Set it in an answer's storyEffects or a visit's completionEffects, or test another flag.");
        }
    }

    public static HashSet<string> FlagsSet(GameContent content)
    {
        HashSet<string> set = [.. RivalryFlags];
        foreach (var order in content.All<OrderSO>())
        {
            if (order.Story is not { } story)
                continue;

            if (story.Key != "")
                set.UnionWith(DeliveryFlags.Select(flag => $"{story.Key}.{flag}"));

            set.UnionWith(story.CompletionEffects.Select(effect => effect.Key));
            if (story.PocketClueId != "")
                set.Add(story.PocketClueId);
        }

        foreach (var character in content.All<CharacterSO>())
        {
            if (StoryOrderOutcomes.TargetForCharacter(character.Name) is { } side)
                set.UnionWith(SideFlags.Select(flag => $"{side}.{flag}"));
        }

        foreach (var statement in content.All<DataAsset>().SelectMany(DialogueRule.StatementsOf))
            set.UnionWith(AnswersOf(statement).SelectMany(answer => answer.StoryEffects).Select(effect => effect.Key));

        return set;
    }

    /// <summary>The chapter of each visit, and of the lines and the podcast that it brings.</summary>
    private static Dictionary<DataAsset, int> ChaptersOfLines(IReadOnlyList<ChapterSO> chapters)
    {
        Dictionary<DataAsset, int> chapterOf = [];
        foreach (var (index, chapter) in chapters.Index())
        {
            foreach (var order in chapter.Orders)
            {
                DataAsset?[] brought = [order, order.IntroDialogue, order.Story?.OutroDialogue, order.Story?.Podcast];
                foreach (var asset in brought.OfType<DataAsset>())
                    chapterOf.TryAdd(asset, index);
            }
        }

        return chapterOf;
    }

    /// <summary>Each test of a flag that could be other than 0, with the asset that makes it and what in it does.</summary>
    private static IEnumerable<(DataAsset Asset, string Key, string What)> FlagsTested(GameContent content)
    {
        foreach (var order in content.All<OrderSO>())
        {
            if (order.Story is not { } story)
                continue;

            foreach (var condition in story.Conditions.Where(NeedsSetting))
                yield return (order, condition.Key, "Its story conditions");

            foreach (var flag in new[] { story.CompletionRequiredFlag, story.SkipLaundryFlag }.Where(flag => flag != ""))
                yield return (order, flag, "Its story");
        }

        foreach (var chapter in content.All<ChapterSO>().Where(chapter => chapter.StoryCompletionFlag != ""))
            yield return (chapter, chapter.StoryCompletionFlag, "Its storyCompletionFlag");

        foreach (var asset in content.All<DataAsset>())
        {
            foreach (var (index, statement) in DialogueRule.StatementsOf(asset).Index())
            {
                foreach (var condition in statement.Conditions.Where(NeedsSetting))
                    yield return (asset, condition.Key, $"Statement {index}");

                foreach (var answer in AnswersOf(statement).Where(answer => answer.RewardFromFlag != ""))
                    yield return (asset, answer.RewardFromFlag, $"An answer of statement {index}");
            }
        }

        foreach (var cinematic in content.All<CinematicSO>())
        {
            foreach (var (index, beat) in cinematic.Beats.Index())
            {
                foreach (var condition in beat.Conditions.Where(NeedsSetting))
                    yield return (cinematic, condition.Key, $"Line {index}");
            }
        }
    }

    private static bool NeedsSetting(StoryCondition condition) => !condition.HoldsFor(0);

    private static IEnumerable<ConversationResponse> AnswersOf(ConversationStatement statement) =>
        statement.HasWhatResponse ? [statement.YesResponse, statement.WhatResponse] : [statement.YesResponse];
}
