namespace Sudsbury.Game.Station;

/// <summary>The tuning of the station's machines and tables.</summary>
public sealed class StationSO : DataAsset
{
    public required WasherTuning Washer { get; init; }

    public required DryerTuning Dryer { get; init; }

    /// <summary>How many garments go into one load of either machine.</summary>
    [Within(1, 8)]
    public int DrumCapacity { get; init; } = 8;

    public required IReadOnlyList<TableCapacityUpgrade.Tier> DetailingTable { get; init; }

    public required IReadOnlyList<TableCapacityUpgrade.Tier> FoldingTable { get; init; }
}
