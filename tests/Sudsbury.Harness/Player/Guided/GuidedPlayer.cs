using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>
/// A newcomer who knows nothing of the game and does only what it is shown: it answers the bubble, does what a tutorial's
/// highlight or the idle hand points at, and otherwise waits. The few steps that nothing points at are taken as the obvious
/// ones, and each is counted by name in <see cref="ObviousSteps"/>.
/// </summary>
/// <param name="pointer">What it plays with; <see cref="Hand.Gamepad"/> for a gamepad alone.</param>
public sealed partial class GuidedPlayer(GameRun run, PointerKind pointer = PointerKind.Mouse)
{
    private const float PatienceSeconds = 0.5f;

    /// <summary>Longer than the idle hand takes to come, so that this is only done when it does not.</summary>
    private const float UnguidedSecondsAtTheStation = 10;

    private readonly Hand _hand = new(run, pointer);
    private readonly Dictionary<string, int> _obvious = [];
    private double _lastGuidedAt;

    public Hand Hand => _hand;

    /// <summary>The steps that it took without a hint, and how often.</summary>
    public IReadOnlyDictionary<string, int> ObviousSteps => _obvious;

    /// <summary>Raised the first time each tutorial is on the screen, while it is.</summary>
    public event Action<TutorialManager.TutorialId>? TutorialSeen;

    /// <summary>The tutorials that it saw, in the order they first showed.</summary>
    public List<TutorialManager.TutorialId> SeenTutorials { get; } = [];

    /// <summary>Seconds since anything last told it what to do.</summary>
    public double SecondsUnguided => Time.Real - _lastGuidedAt;

    private static bool IsBetweenScenes => SceneLoader.Current is not { IsLoading: false } || Bootstrapper.Current is { IsFinished: false };

    private static TutorialManager? Tutorials => TutorialManager.Current;

    public void PlayUntilDay(int day) => PlayUntil(() => Scheduler.Current is { IsDayPlanned: true } shop && shop.CurrentDayNumber >= day);

    public void PlayUntil(Func<bool> isDone, float limitSeconds = 7200)
    {
        _lastGuidedAt = Time.Real;
        var deadline = Time.Real + limitSeconds;
        while (!isDone())
        {
            if (Time.Real > deadline)
                throw new TimeoutException($"The guided player got no further than day {SaveSystem.CurrentDayNumber} in {run.SceneName}: {WhereItStands}");

            Remember();
            if (!Move())
                run.RunFor(PatienceSeconds);

            run.Step();
            run.Log.ThrowOnErrors();
        }
    }

    private static string WhereItStands =>
        $"order {Scheduler.Current?.CurrentOrder?.Template.Name} in {Scheduler.Current?.CurrentOrder?.CurrentPhase}, "
        + $"tutorial {Tutorials?.CurrentTutorialId} on {Tutorials?.FocusBox.Target?.Object.Name}, hand {NudgeManager.Current?.Active.ToDebugString()} (may show: {NudgeManager.Current?.CanNudge()}, would show: {NudgeManager.Current?.EvaluateNudge().ToDebugString()}), "
        + $"station {(MinigameManager.Current is { IsActive: true } station ? string.Join("; ", station.TrackedZones.Select(zone => $"{zone.Name}: {string.Join(", ", zone.Items.Select(Describe))}")) : "closed")}";

    private static string Describe(Pickupable item) => item.Get<ClothCondition>() is { } cloth
        ? $"{item.Name} (dirt {cloth.OverallDirtiness:F2}, wet {cloth.Wetness:F2}, folded {item.Get<FoldableBase>()?.IsFullyFolded})"
        : item.Name;

    internal void Remember()
    {
        if (Tutorials?.CurrentTutorialId is not { } id || SeenTutorials.Contains(id))
            return;

        SeenTutorials.Add(id);
        TutorialSeen?.Invoke(id);
    }

    /// <summary>Does one thing, and says whether it did.</summary>
    private bool Move()
    {
        if (IsBetweenScenes)
            return false;


        if (run.SceneName == SceneNames.MainMenu)
            return Obvious("press the main menu's first button", run.Find<MainMenuController>().PrimaryButton);

        if (run.SceneName == SceneNames.Cinematic)
            return Listen();

        if (Stage.FindFirst<ExamineToolController>() is { IsHeld: true } magnifier)
            return LookThrough(magnifier);

        if (Tutorials is { IsTutorialActive: true } && FollowTheHighlight())
            return Guided();

        if (AnswerTheBubble() || FollowTheHand())
            return Guided();

        return TakeAnObviousStep();
    }

    private bool Guided()
    {
        _lastGuidedAt = Time.Real;
        return true;
    }

    private void Count(string obviousStep) => _obvious[obviousStep] = _obvious.GetValueOrDefault(obviousStep) + 1;

    private bool Obvious(string what, Button button)
    {
        if (!button.IsReachable)
            return false;

        Count(what);
        _hand.Tap(button.ScreenCenter);
        run.RunFor(0.3f);
        return true;
    }

    private bool Listen()
    {
        var display = run.Find<ConversationDisplay>();
        var next = run.Find<CinematicController>().NextButton;
        return display.IsAwaitingTap && next.IsReachable && Tap(next);
    }

    private bool AnswerTheBubble()
    {
        var bubble = run.Find<ConversationDisplay>().Bubble;
        return bubble.ButtonsRoot.Object.IsActive && new[] { bubble.YesButton, bubble.WhatButton }.FirstOrDefault(button => button.IsReachable) is { } answer
            && Tap(answer);
    }

    private bool Tap(Button button)
    {
        _hand.Tap(button.ScreenCenter);
        run.RunFor(0.3f);
        return true;
    }

    /// <summary>With nothing pointed at: open the tablet in the evening, leave an app, start the next day, or close a dialog.</summary>
    private bool TakeAnObviousStep()
    {
        if (ConfirmationPopup.Current is { IsOpen: true } dialog)
            return Obvious("answer no to a dialog", dialog.HarmlessAnswer());

        if (MinigameManager.Current is { IsActive: true } station)
            return SecondsUnguided > UnguidedSecondsAtTheStation && HandInWhatIsDone(station);

        if (Scheduler.Current is not { HasDayEnded: true } || SecondsUnguided < 1)
            return false;

        if (!TabletUser.IsOpen)
        {
            Count(_hand.HoldsGamepad ? "open the tablet with Start in the evening" : "pick up the tablet in the evening");
            new TabletUser(_hand).PickUp();
            return true;
        }

        var tablet = Stage.FindFirst<TabletPopup>()!;
        return tablet.ActiveSubApp is not null
            ? LeaveTheApp(tablet)
            : tablet.GetConfig(SubApp.NextDay) is { Button: { IsReachable: true } next } && Obvious("press next day", next);
    }

    private bool LeaveTheApp(TabletPopup tablet)
    {
        if (!_hand.HoldsGamepad)
            return Obvious("leave an app with the back button", tablet.BackButton);

        Count("leave an app with East");
        new TabletUser(_hand).Back();
        return true;
    }

    /// <summary>The note says to press on something with the glass and then on the wall; it does both.</summary>
    private bool LookThrough(ExamineToolController magnifier)
    {
        Count("look at a garment through the magnifier and put it back");
        if (MinigameManager.Current?.Items.FirstOrDefault() is { } garment)
            _hand.Tap(garment.Pickupable.Transform);

        run.RunFor(1);
        _hand.Tap(magnifier.HolderRect.ScreenBounds.Center);
        run.RunFor(0.6f);
        return true;
    }

    /// <summary>With the machines quiet and nothing pointed at, a dry garment has surely had all it will get.</summary>
    private bool HandInWhatIsDone(MinigameManager station)
    {
        if (station.WasherAppliance.IsRunning || station.DryerAppliance.IsRunning)
            return false;

        var done = station.TrackedZones.Where(zone => zone != station.OutBasketZone).SelectMany(zone => zone.Items)
            .FirstOrDefault(item => item.Get<ClothCondition>() is { Wetness: <= 0.01f } && Hand.GripOn(item) is not null);
        if (done is null)
            return false;

        Count("carry a dry garment to the out-basket");
        _hand.TryCarry(done, station.OutBasketZone);
        return true;
    }
}
