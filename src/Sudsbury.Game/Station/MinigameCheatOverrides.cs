namespace Sudsbury.Game.Station;

/// <summary>Developer switches. The game itself never sets them.</summary>
public static class MinigameCheatOverrides
{
    static MinigameCheatOverrides() => StaticState.OnReset(() => StoryOrdersOnly = false);

    /// <summary>Seats only the orders that the chapter cannot end without.</summary>
    public static bool StoryOrdersOnly { get; set; }
}
