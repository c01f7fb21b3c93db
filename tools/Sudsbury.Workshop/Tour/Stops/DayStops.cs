namespace Sudsbury.Workshop.Tour;

internal sealed class DayStops : TourArea
{
    public void Delivery()
    {
        using var run = GameRun.OpenShop();
        run.RunFor(4);
        Snap("greeting");

        var station = run.Find<MinigameManager>();
        while (!station.IsActive)
        {
            run.RunFor(0.5f);
            if (Control.Live.LastOrDefault(control => control.IsUsable && control.Transform.IsWithin(run.Find<ConversationDisplay>().Transform)) is { } answer)
                run.Click(answer.ScreenCenter);
        }

        run.RunFor(2);
        station.CheatAutoBasket(100);

        var reception = run.Find<ReceptionWorldController>();
        run.RunUntil(() => reception.IsAwaitingDelivery);
        Snap("waiting");

        var hand = new Hand(run, PointerKind.Mouse);
        hand.Tap(Camera.Main.WorldToScreen(reception.OutBasketTransform.Position + Vector2.UnitY));
        hand.Tap(reception.CustomerDeliveryTransform);
        run.RunFor(0.4f);
        Snap("paid");
    }

    public void Night()
    {
        using var run = GameRun.OpenShop();
        run.Find<Scheduler>().CheatEndDay();
        run.Find<Scheduler>().AdvanceDay();
        foreach (var (moment, seconds) in new[] { ("sunset", 0.8f), ("dial", 1.7f), ("sunrise", 1.9f) })
        {
            run.RunFor(seconds);
            Snap(moment);
        }
    }

    public void Weather()
    {
        using var run = GameRun.OpenShop();
        foreach (var weather in Enum.GetValues<WeatherType>())
        {
            run.Find<WeatherController>().ForceWeather(weather);
            run.RunFor(8);
            Snap(weather.ToString().ToLowerInvariant());
        }
    }
}
