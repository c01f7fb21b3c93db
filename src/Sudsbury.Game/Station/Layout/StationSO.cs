namespace Sudsbury.Game.Station;

/// <summary>The tuning of the station's machines and tables.</summary>
public sealed class StationSO : DataAsset
{
    public required WasherTuning Washer { get; init; }

    public required DryerTuning Dryer { get; init; }

    public required IReadOnlyList<TableCapacityUpgrade.Tier> DetailingTable { get; init; }

    public required IReadOnlyList<TableCapacityUpgrade.Tier> FoldingTable { get; init; }
}
