/*
 * One round of the monkey's play: the scripted player plays for a random while, a burst of random
 * input or a restart interrupts it, and it must then finish the day. The save is checked after the
 * burst and again after the day. Frame limits work through Watch, which throws FramesUsedUp from
 * inside the running game, so each method that sets a limit also catches that and clears the
 * limit. Every random choice comes from _dice, so the order of the draws is part of what a seed
 * reproduces.
 */
namespace Sudsbury.Workshop.Verbs.Monkey;

internal sealed partial class MonkeyRun
{
    private const int MostFramesBeforeABurst = 12_000;
    private const int FewestBurstFrames = 200;
    private const int MostBurstFrames = 3_000;

    /// <summary>Ample for a day's work by a scripted player that plays as fast as the game lets it.</summary>
    private const int FramesToFinishTheDay = 150_000;

    private static readonly BurstKind[] s_kinds = Enum.GetValues<BurstKind>();

    private void PlayARound()
    {
        _doing = "playing before a burst";
        PlayFor(_dice.Next(MostFramesBeforeABurst));
        Burst();
        Check();
        FinishTheDay();
        // Read only after the day is finished, so the save is checked against the new day.
        Check(onDay: SaveSystem.Data.CurrentDay);
    }

    /// <summary>The scripted player plays until the frames are up, and is taken off the game wherever it is.</summary>
    private void PlayFor(int frameCount)
    {
        var player = new ShopPlayer(Game, _style);
        // Watch compares after counting a frame, so even a count of 0 lets one frame through.
        Watch.Limit = Watch.Frames + frameCount;
        try
        {
            // The condition is never met; the frame limit is what ends this call.
            player.PlayUntil(() => false);
        }
        catch (FramesUsedUp)
        {
        }
        finally
        {
            // A limit left standing would throw FramesUsedUp in the burst that follows, where
            // nothing catches it.
            Watch.Limit = null;
        }
    }

    private void Burst()
    {
        _bursts++;
        var kind = s_kinds[_dice.Next(s_kinds.Length)];
        // The upper bound is exclusive: 200 to 2,999 frames.
        var length = _dice.Next(FewestBurstFrames, MostBurstFrames);
        _doing = $"a {kind} burst of {length} frames";
        _trail.Add(_doing);
        if (kind is BurstKind.Restart or BurstKind.Kill)
        {
            Restart(inGoodOrder: kind == BurstKind.Restart);
            return;
        }

        var monkey = new InputMonkey(Game, _dice, _trail);
        try
        {
            monkey.Play(kind, length);
            monkey.HandsOff();
        }
        catch (QuitAsked)
        {
            // Random input may press Quit, which is no fault here: the game is closed properly and
            // started again on the same files, so the round can go on.
            Restart(inGoodOrder: true);
        }
    }

    private void FinishTheDay()
    {
        var player = new ShopPlayer(Game, _style);
        // Set the first time the condition sees a planned day. If that is day 7, 7 > 7 fails and
        // the player goes on until day 8 is planned.
        int? today = null;
        _doing = "finishing the day after the burst";
        Watch.Limit = Watch.Frames + FramesToFinishTheDay;
        try
        {
            // After a restart the day is known only once the shop has opened again.
            player.PlayUntil(() => Scheduler.Current is { IsDayPlanned: true } shop && shop.CurrentDayNumber > (today ??= shop.CurrentDayNumber));
            _days++;
        }
        catch (FramesUsedUp)
        {
            throw new MonkeyFault($"Stuck: the scripted player has not finished the day in {FramesToFinishTheDay} frames; {WhereThePlayerIs()}.");
        }
        catch (Exception stuck) when (stuck is InvalidOperationException or TimeoutException)
        {
            // Failures of the player itself are reported as stuck, with the cause kept; a
            // MonkeyFault thrown by Watch passes through unchanged.
            throw new MonkeyFault($"Stuck: {WhereThePlayerIs()}.", stuck);
        }
        finally
        {
            Watch.Limit = null;
        }
    }

    private string WhereThePlayerIs()
    {
        var scene = $"{Stage.Active.Name}, playing {_style.Pointer}"
            + (Pickupable.IsAnyHeld ? $" and holding {Pickupable.CurrentlyHeld?.Name ?? "something that is no pickupable"}" : "");
        if (Scheduler.Current is not { } shop)
            return $"in {scene}";

        var order = shop.CurrentOrder;
        var garments = MinigameManager.Current is { IsActive: true } station
            ? ", " + string.Join(", ", new ApplianceBase[] { station.WasherAppliance, station.DryerAppliance }.Select(Describe))
                + ", garments: " + string.Join("; ", station.Items.Select(GarmentWhereabouts.Describe))
            : "";
        return $"in {scene} on day {shop.CurrentDayNumber}{(shop.HasDayEnded ? " after closing" : "")}, "
            + $"with {order?.Template.Name ?? "no order"} in {order?.CurrentPhase.ToString() ?? "no phase"}"
            + (TabletUser.IsOpen ? ", the tablet open" : "") + ANote() + garments;
    }

    private static string ANote() => TutorialManager.Current is { CurrentTutorialId: { } note } tutorials
        ? $", the note {note} up{(tutorials.FocusBox.Target is { } framed ? $" framing {framed.Object.Name}" : "")}"
            + (tutorials.FocusBox.IsForceClickActive ? " and insisting" : "")
        : "";

    private static string Describe(ApplianceBase machine) =>
        $"the {machine.Name} {(machine.IsRunning ? "running" : "idle")} with its lid {machine.Lid}{(machine.HasAutoLid ? " on its own" : "")}";

    private void Check(int? onDay = null)
    {
        if (SaveCheck.FindAFault(Game.Host.Files, onDay) is { } fault)
            throw new MonkeyFault("The save is bad: " + fault);
    }
}
