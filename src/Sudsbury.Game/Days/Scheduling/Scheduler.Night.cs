namespace Sudsbury.Game.Days;

public sealed partial class Scheduler
{
    private const float NextDayMusicFadeSeconds = 0.75f;

    private bool _morningMusicPending;

    /// <summary>Goes through the night to the next morning. It does nothing until the day has ended.</summary>
    public void AdvanceDay()
    {
        if (!HasDayEnded)
            return;

        // Cut short between several writes, the old day would open again with its takings forgotten.
        using var oneWrite = SaveSystem.Batch();
        TryAdvanceChapter();
        _clockDay = NoClockDay;
        SaveSystem.Data.CurrentDay = ++CurrentDayNumber;

        // The calendar shows the new day's number from here on, so it shows its opening time too, not last night's closing.
        ActiveDayClock = content.OpeningHours.SelectActiveClock();
        SaveSystem.ClearDayOrders();
        SaveSystem.SetDayEnded(false);
        DialogueTableSO.ClearRecentlyUsed();
        MinigameResponseLibrarySO.ClearRecentlyUsed();
        CharacterSO.ClearIntrosHeard();
        StartRoutine(NextDayBeat());
    }

    private static void OfferNextDay(bool showResults)
    {
        NotificationCenter.Notify(NotificationCenter.Keys.NextDay);
        if (showResults)
            PopupManager.Current?.OpenTablet(TabletPopup.SubApp.PreviousDayResult);
    }

    private void EndDay()
    {
        if (SaveSystem.Data.DayEnded)
            return;

        PlayPendingMorningMusic();
        CurrentOrder = null;
        Log.Info($"[Scheduler] Day {CurrentDayNumber} complete ({CompletedOrdersToday} orders).");

        using var oneWrite = SaveSystem.Batch();
        TryAdvanceChapter();
        SaveSystem.SetDayEnded(true);
        SaveSystem.IncrementAchievementProgress(AchievementCounters.DaysClosed);
        UnlockRevealService.RunDayEndPass(content.Shop, BuildContext());
        OfferNextDay(showResults: true);
    }

    /// <summary>Moves the story on to the next chapter once the active one is completed, and answers whether it did.</summary>
    private bool TryAdvanceChapter()
    {
        if (!SaveSystem.IsChapterCompleted(ActiveChapter) || SaveSystem.GetNextChapter(Chapters) is not { } next)
            return false;

        SaveSystem.SetActiveChapter(next);
        return true;
    }

    private IEnumerator<Wait> NextDayBeat()
    {
        AudioManager.Current?.FadeOutMusic(NextDayMusicFadeSeconds);
        AudioManager.Current?.PlaySfx(Sounds.DayEnd);
        yield return Wait.For(DayTransitionOverlay.CloseCurtain(DayTransitionOverlay.Phase.Sunset));

        DayTransitionOverlay.SetBackdrop(DayTransitionOverlay.Phase.Sunrise);
        yield return Wait.For(DayTransitionOverlay.PlayDayDial());
        yield return Wait.For(DayTransitionOverlay.OpenCurtain());

        if (TryLoadChapterCinematic())
            yield break;

        _morningMusicPending = true;
        PlanDay();
    }

    private bool TryLoadChapterCinematic() =>
        ActiveChapter is { IntroCinematic: { } intro } chapter
        && !SaveSystem.HasSeenCinematic(intro)
        && StoryVisits.TryLeaveFor(intro, $"Chapter intro cinematic for '{chapter.Name}'", "continuing into the day without it.");

    private void PlayPendingMorningMusic()
    {
        if (_morningMusicPending)
            AudioManager.Current?.PlayMorningMusic();

        _morningMusicPending = false;
    }
}
