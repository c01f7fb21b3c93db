namespace Sudsbury.Game.Days;

/// <summary>Developer switches that overrule the calendar, by the event's stable id.</summary>
public static class SeasonalEventCheatOverrides
{
    static SeasonalEventCheatOverrides() => StaticState.OnReset(() => Modes.Clear());

    public enum Mode
    {
        ForceActive,
        ForceInactive,
    }

    public static Dictionary<string, Mode> Modes { get; } = [];
}
