namespace Sudsbury.Game.People;

public enum WeatherType
{
    Normal,
    Rain,
    Snow,
    Sunshine,
    Leaves,
    CherryBlossom,
}

/// <summary>
/// Rolls the weather as the shop opens and each morning. It is only scenery, and so is not saved, and it rolls the cosmetic
/// dice, so that the sky never changes who walks in next.
/// </summary>
public sealed class WeatherController(IReadOnlyList<WeatherController.WeatherEntry> entries) : Component
{
    private int? _lastAppliedDay;

    public WeatherType CurrentWeather { get; private set; }

    public WeatherType RollWeather()
    {
        var possible = entries.Where(entry => entry.Weight > 0).ToList();
        return possible.Count == 0 ? WeatherType.Normal : Rng.Cosmetic.PickWeighted(possible, entry => entry.Weight).Type;
    }

    public void ApplyWeather(WeatherType type)
    {
        CurrentWeather = type;
        foreach (var entry in entries)
            entry.Root.SetActive(entry.Type == type);
    }

    /// <summary>Holds until the next morning.</summary>
    public void ForceWeather(WeatherType type) => ApplyWeather(type);

    protected override void OnEnabled()
    {
        _lastAppliedDay = null;
        ApplyWeather(WeatherType.Normal);
    }

    // The day's number turns as the night begins, but the sky should not change until the curtains have hidden it.
    protected override void OnFrame()
    {
        if (Scheduler.Current is not { } scheduler || scheduler.CurrentDayNumber == _lastAppliedDay)
            return;

        if (_lastAppliedDay is not null && DayTransitionOverlay.Instance is { IsShowing: true, Backdrop.Alpha: < 1 })
            return;

        _lastAppliedDay = scheduler.CurrentDayNumber;
        ApplyWeather(RollWeather());
    }

    public sealed record WeatherEntry(WeatherType Type, SceneObject Root, float Weight = 1);
}
