namespace Sudsbury.Harness;

/// <summary>
/// Plays the whole game by pointer alone, from the splash on. It keeps no plan: it looks at what is on the screen and does
/// the one thing that moves the game on, so it can be started in any state.
/// </summary>
public sealed partial class ShopPlayer
{
    private const float LongestDaySeconds = 3600;
    private const float CharactersReadPerSecond = 30;

    private readonly GameRun _run;
    private readonly PlayStyle _style;
    private readonly Hand _hand;
    private readonly StationWorker _worker;
    private readonly TabletUser _tablet;

    // Dice of its own, so that its whims do not change what the game rolls.
    private readonly Random _whims;
    private (int Day, double BeganAt) _today;
    private int _glancedOnDay;
    private readonly HashSet<CustomizationSO> _lookedAt = [];

    public ShopPlayer(GameRun run, PlayStyle? style = null)
    {
        (_run, _style, _whims) = (run, style ?? PlayStyle.Careful, new Random(run.Host.RandomSeed));
        _hand = new Hand(run, _style.Pointer) { SecondsToAim = _style.HasHumanPace ? 0.35f : 0 };
        _worker = new StationWorker(_hand) { UsesTools = _style.IsCareful, MostWashes = _style.IsCareful ? 4 : 1 };
        _tablet = new TabletUser(_hand);
    }

    public StationWorker Worker => _worker;

    public Hand Hand => _hand;

    /// <summary>Raised after the evening's shopping, just before the next-day button is pressed.</summary>
    public event Action? ClosingUp;

    private static bool IsBetweenScenes => SceneLoader.Current is not { IsLoading: false } || Bootstrapper.Current is { IsFinished: false };

    /// <summary>Plays until the morning of a day.</summary>
    public void PlayUntilDay(int day) => PlayUntil(() => Scheduler.Current is { IsDayPlanned: true } shop && shop.CurrentDayNumber >= day);

    /// <summary>Asks between its moves; a whole order at the station is one move. It throws when it is stuck or an error is logged.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            Move();
            _run.Step();
            _run.Log.ThrowOnErrors();
            WatchTheTime();
        }
    }

    private void WatchTheTime()
    {
        var day = SaveSystem.IsLoaded ? SaveSystem.CurrentDayNumber : 0;
        if (day != _today.Day)
            _today = (day, Time.Real);

        if (Time.Real - _today.BeganAt > LongestDaySeconds)
        {
            var order = Scheduler.Current?.CurrentOrder;
            throw new TimeoutException($"Stuck on day {day} in {_run.SceneName}, with {order?.Template.Name} in {order?.CurrentPhase}.");
        }
    }

    private void Move()
    {
        if (IsBetweenScenes)
            return;

        if (_run.SceneName == SceneNames.MainMenu)
            TryPress(_run.Find<MainMenuController>().PrimaryButton);
        else if (_run.SceneName == SceneNames.Cinematic)
            Listen();
        else if (Scheduler.Current is { IsDayPlanned: true } scheduler)
            MindTheShop(scheduler);
    }

    private void MindTheShop(Scheduler scheduler)
    {
        if (ConfirmationPopup.Current is { IsOpen: true } dialog)
            TryPress(dialog.HarmlessAnswer());
        else if (scheduler.HasDayEnded)
            SpendTheEvening();
        else if (TabletUser.IsOpen && TabletUser.InsistedTarget is { } insisted)
            _hand.Tap(insisted.ScreenBounds.Center);
        else if (TabletUser.IsOpen && _hand.HoldsGamepad)
            _hand.Push(GamepadButton.Start);
        else if (TabletUser.IsOpen)
            TryPress(_tablet.Tablet.BackButton);
        else if (MinigameManager.Current is { IsActive: true })
        {
            WeighTheBargain(scheduler.CurrentOrder);
            _worker.FinishOrder();
        }
        else if (ReceptionWorldController.Current is { IsAwaitingDelivery: true } counter)
            Deliver(counter);
        else if (_hand.HoldsGamepad && _glancedOnDay != scheduler.CurrentDayNumber)
            GlanceAtTheTablet(scheduler.CurrentDayNumber);
        else
            Answer();
    }

    /// <summary>Someone with a gamepad has Start under a thumb, and looks at the tablet once a day; the next move puts it away.</summary>
    private void GlanceAtTheTablet(int day)
    {
        _glancedOnDay = day;
        _tablet.PickUp();
    }

    private void Deliver(ReceptionWorldController counter)
    {
        var basket = counter.OutBasketTransform.Object.Require<Pickupable>();
        if (!basket.IsHeld)
        {
            _hand.MoveTo(Camera.Main.WorldToScreen(basket.PickupCollider.Bounds.Center));
            _hand.Press();
            if (_hand.Kind != PointerKind.Touch)
                _hand.Release();
        }

        _hand.Tap(Camera.Main.WorldToScreen(counter.CustomerDeliveryTransform.Position));
    }

    private void Answer()
    {
        var bubble = Conversation.Bubble;
        if (!bubble.ButtonsRoot.Object.IsActive)
            return;

        var open = new[] { bubble.YesButton, bubble.WhatButton }.Where(button => button.IsReachable).ToList();
        if (open.Count == 0)
            return;

        Read(bubble.Text);
        TryPress(open[_whims.Next(open.Count)]);
    }

    private void Listen()
    {
        if (!Conversation.IsAwaitingTap)
            return;

        Read(Conversation.Bubble.Text);
        TryPress(_run.Find<CinematicController>().NextButton);
    }

    // Most of a line has been read while it was typed.
    private void Read(Label line) => _run.RunFor(_style.HasHumanPace ? 0.5f + line.Text.Length / CharactersReadPerSecond / 2 : 0);

    private ConversationDisplay Conversation => field.IsMissing() ? field = _run.Find<ConversationDisplay>() : field;

    private void TryPress(Button button)
    {
        if (button.IsReachable)
            _hand.Tap(button.ScreenCenter);
    }
}
