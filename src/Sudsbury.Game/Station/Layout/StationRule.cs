namespace Sudsbury.Game.Station;

/// <summary>The station can be built from its tuning: each machine has a drum, and the dryer has a heat to dry at.</summary>
public sealed class StationRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        content.All<StationSO>().SelectMany(station => FaultsOf(station).Select(fault => content.FaultIn(station, fault)));

    public static IEnumerable<string> FaultsOf(StationSO station)
    {
        if (station.Washer.Drum.Count == 0)
            yield return "The washer needs at least one drum size.";

        if (station.Dryer.Drum.Count == 0)
            yield return "The dryer needs at least one drum size.";

        if (station.Dryer.Settings.Count == 0)
            yield return "The dryer needs at least one heat setting.";
    }
}
