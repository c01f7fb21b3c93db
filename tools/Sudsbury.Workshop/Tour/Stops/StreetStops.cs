/*
 * Looks out of the shop window, once under each kind of weather and once with a passer-by on every
 * lane. Walkers takes over the spawning from the lanes so that all of them are filled at about the
 * same moment.
 */
namespace Sudsbury.Workshop.Tour;

/// <summary>The view from the window.</summary>
internal sealed class StreetStops : TourArea
{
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

    /// <summary>Someone on each lane, one of them a customer, and each a moment later to show the stride.</summary>
    public void Walkers()
    {
        using var run = GameRun.OpenShop();
        run.Find<WeatherController>().ForceWeather(WeatherType.Normal);
        var lanes = Stage.FindAll<OutsideActorLane>().ToList();
        // Switched off so that the lanes do not add walkers of their own while the loop below
        // fills them by hand.
        foreach (var lane in lanes)
            lane.Enabled = false;

        foreach (var lane in lanes)
        {
            // An empty lane is filled once; the first lane is cleared and filled again until its
            // walker is a customer. The && binds before the ||, so the customer test concerns that
            // lane alone.
            while (lane.Transform.Children.Count == 0 || lane == lanes[0] && !OutsideActor.IsCharacterOutside(CustomerOn(lane)))
            {
                lane.Transform.DestroyChildren();
                run.Step();
                lane.Spawn();
            }
        }

        run.RunFor(2.5f);
        Snap("passing");
        run.RunFor(0.3f);
        Snap("a-step-later");
    }

    private static CharacterSO? CustomerOn(OutsideActorLane lane) =>
        lane.Transform.Children.Select(child => child.Object.Components.OfType<OutsideActor>().FirstOrDefault()?.Character).FirstOrDefault();
}
