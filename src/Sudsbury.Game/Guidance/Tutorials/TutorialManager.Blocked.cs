/*
 * Shows a short refusal message on a label of its own, apart from the tutorial panel.
 * TryShowBlocked asks IsWorthSaying first, takes the words from MessageFor and runs one tween on
 * the label. The label's alpha doubles as the state, so BlockedMessage is null until the fade-in
 * has begun and again once the fade-out ends.
 */
namespace Sudsbury.Game.Guidance;

// The one-line messages that say why something did not work.
public sealed partial class TutorialManager
{
    private const float BlockedFadeIn = 0.2f;
    private const float BlockedHold = 2;
    private const float BlockedFadeOut = 0.4f;

    private Tween? _activeBlockedTween;

    public enum BlockReason
    {
        ZoneLocked,
        ClothesInDryerNotWet,
        ClothesInOutBasketNotClean,
        ClothesInOutBasketNotDry,
        ApplianceLidOpen,
        SockNeedsPair,
    }

    /// <summary>The message that can be read at the moment, if any.</summary>
    public string? BlockedMessage => _blockedText.Alpha > 0 ? _blockedText.Text : null;

    /// <summary>Most reasons are only explained to a beginner.</summary>
    public bool TryShowBlocked(BlockReason reason)
    {
        if (Scheduler.Current is not { } scheduler || !IsWorthSaying(reason, scheduler))
            return false;

        // Left running, the older sequence would keep writing the alpha and fade the new message
        // early.
        _activeBlockedTween?.Kill();
        (_blockedText.Text, _blockedText.Alpha) = (MessageFor(reason), 0);
        _activeBlockedTween = new Sequence(_blockedText)
            .Then(_blockedText.FadeTo(1, BlockedFadeIn))
            .Pause(BlockedHold)
            .Then(_blockedText.FadeTo(0, BlockedFadeOut));
        AudioManager.Current?.PlaySfx(Sounds.Denied);
        return true;
    }

    /// <summary>
    /// The lid message lasts until the first chapter is completed, and an empty chapter list
    /// silences it. The default arm stops at the first completed order, even on day 1.
    /// </summary>
    private static bool IsWorthSaying(BlockReason reason, Scheduler scheduler) => reason switch
    {
        BlockReason.SockNeedsPair => true,
        BlockReason.ApplianceLidOpen => scheduler.Chapters is [var first, ..] && !SaveSystem.IsChapterCompleted(first),
        _ => scheduler is { CurrentDayNumber: <= 1, CompletedOrdersToday: <= 0 },
    };

    /// <summary>
    /// A reason without an arm here throws only when IsWorthSaying lets it through.
    /// </summary>
    private static string MessageFor(BlockReason reason) => reason switch
    {
        BlockReason.ZoneLocked => "Can't place an item in there right now.",
        BlockReason.ClothesInDryerNotWet => "You need to wash before you dry.",
        BlockReason.ClothesInOutBasketNotClean => "You need to wash these clothes before you deliver them.",
        BlockReason.ClothesInOutBasketNotDry => "You need to dry these clothes before you deliver them.",
        BlockReason.ApplianceLidOpen => "You have to close the lid first!",
        BlockReason.SockNeedsPair => "You need to fold socks in pairs!",
        _ => throw new ArgumentOutOfRangeException(nameof(reason)),
    };
}
