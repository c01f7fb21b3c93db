namespace Sudsbury.Game.Floor;

/// <summary>What each fairy is busy with, so that no two go for the same garment or the same free place.</summary>
internal static class FairyJobs
{
    private static readonly Dictionary<FairyHelper, FairyJob> s_activeJobs = [];

    static FairyJobs() => StaticState.OnReset(s_activeJobs.Clear);

    public static void Begin(FairyHelper fairy, FairyJob job) => s_activeJobs[fairy] = job;

    public static void End(FairyHelper fairy) => s_activeJobs.Remove(fairy);

    // Asked for every garment on every scan, so these loop by hand rather than allocate a query each time.
    public static bool IsClaimedByOther(FairyHelper fairy, Pickupable item)
    {
        foreach (var (other, job) in s_activeJobs)
        {
            if (other != fairy && job.Item == item)
                return true;
        }

        return false;
    }

    public static int InboundFromOthers(FairyHelper fairy, PlacementZone zone)
    {
        var inbound = 0;
        foreach (var (other, job) in s_activeJobs)
        {
            if (other != fairy && job.To == zone)
                inbound++;
        }

        return inbound;
    }
}
