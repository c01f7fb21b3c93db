namespace Sudsbury.Game.Floor;

/// <summary>What each fairy is busy with, so that no two go for the same garment or the same free place.</summary>
internal static class FairyJobs
{
    private static readonly Dictionary<FairyHelper, FairyJob> s_activeJobs = [];

    static FairyJobs() => StaticState.OnReset(s_activeJobs.Clear);

    public static void Begin(FairyHelper fairy, FairyJob job) => s_activeJobs[fairy] = job;

    public static void End(FairyHelper fairy) => s_activeJobs.Remove(fairy);

    public static bool IsClaimedByOther(FairyHelper fairy, Pickupable item) =>
        s_activeJobs.Any(entry => entry.Key != fairy && entry.Value.Item == item);

    public static int InboundFromOthers(FairyHelper fairy, PlacementZone zone) =>
        s_activeJobs.Count(entry => entry.Key != fairy && entry.Value.To == zone);
}
