/*
 * Builds save files as bytes, from sealed data, from raw JSON or as plain garbage, and places them
 * in the files of a HeadlessHost. A run started on that host then finds them, and CashOnNextStart
 * reports what it made of them.
 */
using System.Text;

namespace Sudsbury.Tests.Saving;

/// <summary>Save files, made by hand.</summary>
internal static class Saves
{
    public static byte[] Garbage => "not a save at all"u8.ToArray();

    public static byte[] WithCash(int cents) => SaveEnvelope.Shipped.Seal(new SaveData { CashCents = cents });

    public static byte[] FromJson(string json) => Encoding.ASCII.GetBytes(SaveEnvelope.Shipped.Encrypt(json));

    /// <summary>
    /// Null leaves the file absent, which is a different case from a file with bad content.
    /// </summary>
    public static HeadlessHost HostWith(byte[]? save, byte[]? backup = null)
    {
        var host = new HeadlessHost();
        if (save is not null)
            host.Files.Contents[SaveFile.Name] = save;

        if (backup is not null)
            host.Files.Contents[SaveFile.BackupName] = backup;

        return host;
    }

    /// <summary>
    /// Evaluated lazily, so it reflects the files at the time of enumeration.
    /// </summary>
    public static IEnumerable<byte[]> Quarantined(HeadlessHost host) =>
        host.Files.Contents.Where(file => file.Key.StartsWith("save.corrupt.")).Select(file => file.Value);

    /// <summary>The cash that the next start finds.</summary>
    public static int CashOnNextStart(HeadlessHost host)
    {
        // Drops any hook the caller set on the file steps, so this start runs without it.
        host.Files.BeforeStep = null;
        using var run = new HeadlessRun(host);
        var cash = SaveSystem.Data.CashCents;
        run.Log.ForgiveErrors();
        return cash;
    }
}
