using static Sudsbury.Game.Foundation.SaveSystem;
using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Game.Screens;

/// <summary>Which of the first purchases is due, and the gifts that put them within reach. It answers while the shop is shut too.</summary>
public sealed class GuidedPurchases
{
    private readonly GuidedPurchasesSO _plan;
    private readonly PurchaseBeat _iron;
    private readonly PurchaseBeat _hours;
    private readonly PurchaseBeat _dirt;

    /// <summary>Where several are pending, the last is shown.</summary>
    private readonly PurchaseBeat[] _beats;

    public GuidedPurchases(GuidedPurchasesSO plan)
    {
        _plan = plan;
        _iron = new(plan.Iron, TutorialId.ShopIron, () => IsIronBeatArmed && IsOwned(plan.LintRoller)) { AppId = TutorialId.ShopAppIron };
        _hours = new(plan.NormalBusinessHours, TutorialId.ShopNormalBusinessHours, () => IsNormalBusinessHoursBeatArmed)
        {
            AppId = TutorialId.ShopAppNormalBusinessHours,
        };
        _dirt = new(plan.DirtDetergent, TutorialId.ShopDetergentDirt, () => OwnsFirstTools && IsOwned(plan.NormalBusinessHours));
        _beats =
        [
            new(plan.LintRoller, TutorialId.ShopLintRoller, () => true),
            _iron,
            _dirt,
            new(plan.GrassDetergent, TutorialId.ShopDetergentGrass, () => IsOwned(plan.DirtDetergent) && Data.HasSeenGrassStainOrder)
            {
                IsInSequence = () => OwnsFirstTools,
            },
            new(plan.BloodDetergent, TutorialId.ShopDetergentBlood, () => IsChapterReached(plan.BloodChapterGate)),
            new(plan.GreaseDetergent, TutorialId.ShopDetergentGrease, () => IsChapterReached(plan.GreaseChapterGate)),
            _hours,
        ];
    }

    public ShopItemSO LintRoller => _plan.LintRoller;

    /// <summary>The beat to show when a tab of the shop is filled.</summary>
    public PurchaseBeat? PendingBeat => _beats.LastOrDefault(beat => beat.IsPending);

    /// <summary>The tutorial that should lead the player from the home screen to the shop, if one should.</summary>
    public bool TryGetPendingGuidedBeat(out TutorialId appTutorialId)
    {
        var beat = _iron.IsPending ? _iron : _hours.IsPending ? _hours : null;
        appTutorialId = beat?.AppId ?? default;
        return beat is not null;
    }

    public bool IsIronBeatPending => _iron.IsPending;

    public bool IsNormalBusinessHoursBeatPending => _hours.IsPending;

    public bool IsDirtDetergentBeatPending => IsNormalBusinessHoursBeatArmed && _dirt.IsPending;

    /// <summary>While this holds, the night has to wait.</summary>
    public bool IsForcedPurchaseBeatPending =>
        !Data.DisableTutorials && (IsIronBeatPending || IsNormalBusinessHoursBeatPending || IsDirtDetergentBeatPending);

    public bool IsIronBeatArmed => IsDayReached(_plan.IronMinDay);

    public bool IsNormalBusinessHoursBeatArmed => IsDayReached(_plan.NormalBusinessHoursMinDay);

    private bool OwnsFirstTools => IsOwned(_plan.LintRoller) && IsOwned(_plan.Iron);

    /// <summary>The beat of that tutorial, when its turn has come and it can be bought.</summary>
    public PurchaseBeat? PendingBeatFor(TutorialId id) => Array.Find(_beats, beat => beat.Id == id && beat.IsPending);

    public bool IsTutorialForcedPurchase(ShopItemSO item) => _beats.Any(beat => beat.Item == item && beat.IsUrged);

    /// <summary>Ends the item's beat, if it has one. Answers the beat that follows straight on from it.</summary>
    public PurchaseBeat? CompletePurchase(ShopItemSO item)
    {
        if (_beats.FirstOrDefault(beat => beat.Item == item) is not { } done)
            return null;

        done.Complete();
        TutorialManager.Current?.TryHideTutorial();
        return done == _hours && _dirt.IsPending ? _dirt : null;
    }

    public void RefreshTutorialNotifications()
    {
        foreach (var beat in _beats)
        {
            var key = NotificationCenter.Keys.ShopTutorial(beat.Id);
            if (beat.IsUrged)
                NotificationCenter.Notify(key);
            else
                NotificationCenter.Clear(key);
        }
    }

    /// <summary>Tops the cash up to the price of everything that is due, once for each item.</summary>
    public void EnsureForcedPurchaseAffordable()
    {
        if (HUDManager.Current is not { } hud)
            return;

        (PurchaseBeat Beat, bool IsArmed)[] funded =
            [(_iron, IsIronBeatArmed), (_hours, IsNormalBusinessHoursBeatArmed), (_dirt, IsNormalBusinessHoursBeatArmed)];
        var committedCents = 0;
        foreach (var item in funded.Where(each => each.IsArmed && each.Beat.IsOnOffer).Select(each => each.Beat.Item))
        {
            committedCents += item.PriceCents;
            if (committedCents <= hud.TotalCents || Data.AffordabilityGrantItemIds.Contains(item.StableId))
                continue;

            // The gift's own save writes this down with it.
            Data.AffordabilityGrantItemIds.Add(item.StableId);
            hud.GrantCents(committedCents - hud.TotalCents);
        }
    }

    /// <summary>Nobody is taught to buy what they have, or to work by hand what works by itself.</summary>
    public void SelfHealOwnedTutorials()
    {
        foreach (var beat in _beats.Where(beat => IsOwned(beat.Item)))
            beat.Complete();

        (ShopItemSO? Automation, TutorialId[] Lessons)[] tools =
        [
            (_plan.AutoLintRoller, [TutorialId.LintRollerPickupBeginner, TutorialId.LintRollerUsageBeginner]),
            (_plan.AutoIron, [TutorialId.IronPickupBeginner, TutorialId.IronUsageBeginner]),
            (_plan.AutoRuler, [TutorialId.RulerPickupBeginner, TutorialId.RulerUsageBeginner]),
        ];
        foreach (var lesson in tools.Where(tool => IsOwned(tool.Automation)).SelectMany(tool => tool.Lessons))
            TutorialManager.Current?.MarkTutorialCompleted(lesson);
    }

    public static bool IsDayReached(int day) => Scheduler.Current is not { } scheduler || scheduler.CurrentDayNumber >= day;

    private static bool IsChapterReached(ChapterSO gate) => Scheduler.Current?.IsChapterAtLeast(gate) ?? false;
}
