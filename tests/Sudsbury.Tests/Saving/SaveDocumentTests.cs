/*
 * Pins the save format by opening a document that fills the fields, sealing the result and
 * comparing the two texts character by character. A key that is renamed, moved, dropped or added
 * without a change to the sample makes them differ, and so does a number written in another form.
 */
using System.Text;

namespace Sudsbury.Tests.Saving;

public sealed class SaveDocumentTests
{
    /// <summary>Every key of the file, in the file's order, each holding something other than a new game's value.</summary>
    private const string Everything = """
        {"SaveSchemaVersion":1,"SaveRevision":41,"LastModifiedUnixMs":1798520000123,"CashCents":-250,"CurrentDay":4,
        "StoryValues":[{"Key":"mabel.done","Value":1}],"StoryVisitsDay":4,"StoryVisitsToday":1,"ActiveChapterId":"one",
        "DisableTutorials":true,"Day1ResultsShown":true,"DayEnded":true,"LintRollerGrantIssued":true,"LastCompletedRecapDay":3,
        "SoloSockHintDay":2,"SettingsValues":[{"Key":"settings.audio.music","Value":0.7}],"ClockSecondsElapsed":2.5,"ClockDay":4,
        "CurrentDayOrders":[{"OrderId":"shirt","BaseRevenueCents":1200,"TipsCents":150,"AdjustmentCents":-50,
        "ToolUsageCostCents":30,"StickerPeelCount":2,"StickerCents":40,
        "RuleAdjustments":[{"Label":"Quick","RewardCents":-50,"TagName":"speed"}]}],
        "HandedBackOrder":{"OrderId":"shirt","CharacterId":"mabel","SatisfactionPercent":80},
        "EncounteredStickerIds":["fig"],"OwnedItemIds":["iron"],"RevealedItemIds":["iron","roller"],
        "ShopRevealBadgePending":true,"AffordabilityGrantItemIds":["roller"],"DisabledAutomationIds":["auto-iron"],
        "MetCharacterIds":["mabel"],"SeenCinematicIds":["intro"],"CompletedOrderIds":["shirt"],
        "CompletedOrderDays":[{"OrderId":"shirt","Day":0}],"CompletedTutorialIds":[7,20],
        "CompletedAchievements":[{"AchievementId":"first","UnixTimestampSeconds":1798520000}],
        "AchievementProgressList":[{"Key":"orders_completed","Value":10}],
        "CustomerProgressEntries":[{"CharacterId":"mabel","LoyaltyCount":3,"LoyaltyLevelIndex":2,"KnownTraits":[4,51],
        "RecentSatisfactions":[80,100]}],
        "SeasonalCurrencies":[{"CurrencyId":"acorns","Balance":5,"EarnedThisRun":8,"RunKey":"2026-10-01"}],
        "CustomizationSelections":[{"SectionType":1,"OptionId":"stripes"}],"TrinketSelections":[{"Slot":11,"OptionId":"duck"}],
        "HasSeenGrassStainOrder":true,"NormalOrdersCompletedInChapter":6,"ChapterIdForNormalCount":"one"}
        """;

    [Fact]
    public void Every_field_reads_back_as_it_was_written_under_its_own_key_and_in_its_place()
    {
        // The line breaks in the sample are only for reading; the save is written as a single
        // line, so they must go before the comparison.
        var json = Everything.ReplaceLineEndings("");

        var data = SaveEnvelope.Shipped.Open(Saves.FromJson(json))!;
        // Opening and sealing alone leave the revision at 41 and the time stamp as it was.
        // Counting up belongs to SaveSystem.Save, which is kept out of this test because it would
        // change the text.
        var written = SaveEnvelope.Shipped.Decrypt(Encoding.ASCII.GetString(SaveEnvelope.Shipped.Seal(data)));

        Assert.Equal(json, written);
        // The lookup is filled from AchievementProgressList when the save is opened and has no key
        // of its own in the file, so the comparison of texts can't vouch for it.
        Assert.Equal(10, data.AchievementProgress["orders_completed"]);
    }
}
