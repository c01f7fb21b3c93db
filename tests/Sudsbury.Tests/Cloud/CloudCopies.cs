/*
 * Seals and opens saves with the shipped envelope, so that tests work on real save bytes.
 */
namespace Sudsbury.Tests.Cloud;

/// <summary>Save files as a phone or the cloud holds them, stamped by hand.</summary>
internal static class CloudCopies
{
    public const long Noon = 1_778_587_200_000;

    /// <summary>
    /// Copies share the same time unless told otherwise, which leaves the revision to decide
    /// between them.
    /// </summary>
    public static byte[] Save(long revision, int cash, long modifiedMs = Noon, int schema = SaveData.CurrentSchemaVersion) =>
        SaveEnvelope.Shipped.Seal(new SaveData
        {
            SaveRevision = revision,
            LastModifiedUnixMs = modifiedMs,
            CashCents = cash,
            SaveSchemaVersion = schema,
        });

    /// <summary>
    /// Bytes that cannot be opened as a save make this throw, which fails the test.
    /// </summary>
    public static int CashIn(byte[] save) => SaveEnvelope.Shipped.Open(save)!.CashCents;

    public static long RevisionIn(byte[] save) => SaveEnvelope.Shipped.Open(save)!.SaveRevision;
}
