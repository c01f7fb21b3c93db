namespace Sudsbury.Game.Foundation;

/// <summary>The save's achievement counters, each raised where the thing that it counts happens.</summary>
public static class AchievementCounters
{
    /// <summary>Every order handed back whose laundry was done.</summary>
    public const string OrdersCompleted = "orders_completed";

    /// <summary>Every evening the shop shuts.</summary>
    public const string DaysClosed = "days_closed";

    /// <summary>Every time a bought decoration is put in its place.</summary>
    public const string DecorationsChosen = "decorations_chosen";
}
