using System.Diagnostics.CodeAnalysis;

namespace Sudsbury.Game.Foundation;

/// <summary>
/// The one way to the player's progress. Every operation that changes it writes the whole file, and only then raises its
/// event. Whoever changes <see cref="Data"/> directly calls <see cref="Save"/> itself.
/// </summary>
public static partial class SaveSystem
{
    private static SaveFile? s_file;
    private static SaveData? s_data;
    private static int s_openBatches;
    private static bool s_isSaveOwed;

    static SaveSystem() => StaticState.OnReset(() =>
    {
        (s_file, s_data, LoyaltyLevels) = (null, null, null);
        CheatUnlockAll = CheatAllowAutoBasket = IsClearing = s_isSaveOwed = false;
        s_openBatches = 0;
        TrinketNoneStableIds.Clear();
        ForgetListeners();
    });

    public static bool IsLoaded => s_data is not null;

    /// <summary>
    /// True while <see cref="ClearAll"/> announces the fresh save, when the open scene still belongs to the old one.
    /// </summary>
    public static bool IsClearing { get; private set; }

    /// <summary>Developer switch: everything reads as owned, met and done.</summary>
    public static bool CheatUnlockAll { get; set; }

    public static bool CheatAllowAutoBasket { get; set; }

    public static SaveData Data
    {
        get
        {
            EnsureLoaded();
            return s_data;
        }
    }

    private static SaveFile Disk => s_file ??= new SaveFile(App.Host.Files, SaveEnvelope.Shipped);

    [MemberNotNull(nameof(s_data))]
    public static void EnsureLoaded() => s_data ??= Disk.Load() ?? new SaveData();

    /// <summary>A failure is logged and not thrown: the changes stay in memory, for the next save to write.</summary>
    public static void Save()
    {
        s_isSaveOwed = s_openBatches > 0;
        if (s_isSaveOwed)
            return;

        var data = Data;
        var stamps = (data.SaveRevision, data.LastModifiedUnixMs);
        data.SaveRevision++;
        data.LastModifiedUnixMs = App.Host.UtcNow.ToUnixTimeMilliseconds();
        data.SaveSchemaVersion = SaveData.CurrentSchemaVersion;

        // Said before the write begins, so that after a crash the log tells which write the file on disk may lack.
        Log.Info($"[SaveSystem] Writing revision {data.SaveRevision}.");
        try
        {
            Disk.AtomicWriteAllBytes(Disk.Envelope.Seal(data));
        }
        catch (Exception error)
        {
            (data.SaveRevision, data.LastModifiedUnixMs) = stamps;
            Log.Error($"[SaveSystem] Save failed — progress was NOT written to disk: {error}");
            SaveTroubleNotice.Report(written: false);
            return;
        }

        SaveTroubleNotice.Report(written: true);
        Saved?.Invoke();
    }

    /// <summary>
    /// Holds every save back until the batch is disposed of, and then writes once. For changes that a crash must not part,
    /// such as a price and what it bought.
    /// </summary>
    public static SaveBatch Batch()
    {
        s_openBatches++;
        return default;
    }

    /// <summary>Asks a question as if of a new game, without touching the disk: the content check runs with no host.</summary>
    internal static T AskOfNewGame<T>(Func<T> question)
    {
        var real = s_data;
        s_data = new SaveData();
        try
        {
            return question();
        }
        finally
        {
            s_data = real;
        }
    }

    public static void ClearAll()
    {
        s_data = new SaveData { SaveRevision = Data.SaveRevision };
        IsClearing = true;
        try
        {
            Save();
            AnnounceReset();
        }
        finally
        {
            IsClearing = false;
        }
    }

    /// <summary>The file as it lies on disk, for the cloud. False when there is none yet, or it cannot be read.</summary>
    public static bool TryGetSnapshot(out byte[] bytes, out long revision, out long modifiedUnixMs)
    {
        (revision, modifiedUnixMs, bytes) = (Data.SaveRevision, Data.LastModifiedUnixMs, []);
        try
        {
            var content = Disk.ReadAllBytes();
            bytes = content ?? [];
            return content is not null;
        }
        catch (Exception error)
        {
            Log.Warning("[SaveSystem] Could not read the save for the cloud: " + error.Message);
            return false;
        }
    }

    /// <summary>
    /// Whether a save lies on disk for <see cref="TryGetSnapshot"/> to read. When that answers false all the same, the save is
    /// there but could not be read this moment, which is not the same as having none.
    /// </summary>
    public static bool HasSnapshotOnDisk => Disk.HasFileToRead;

    public static bool TryReadSnapshotMetadata(byte[]? bytes, out long revision, out long modifiedUnixMs)
    {
        var data = Disk.Envelope.TryOpen(bytes ?? []);
        (revision, modifiedUnixMs) = (data?.SaveRevision ?? 0, data?.LastModifiedUnixMs ?? 0);
        return data is not null;
    }

    /// <summary>True for a readable copy that a later version of the game wrote, which this one can neither load nor replace.</summary>
    public static bool IsSnapshotFromNewerBuild(byte[]? bytes) =>
        Disk.Envelope.TryOpen(bytes ?? []) is { SaveSchemaVersion: > SaveData.CurrentSchemaVersion };

    /// <summary>Makes a cloud copy the save. No event is raised: the caller reloads what it needs.</summary>
    public static bool ReplaceWithSnapshot(byte[] bytes)
    {
        if (!Disk.CanLoad(bytes))
        {
            Log.Warning("[SaveSystem] Cloud snapshot is not a save that this build can load — keeping the local save.");
            return false;
        }

        try
        {
            Disk.AtomicWriteAllBytes(bytes);
        }
        catch (Exception error)
        {
            Log.Warning("[SaveSystem] Cloud snapshot apply failed: " + error.Message);
            return false;
        }

        s_data = null;
        EnsureLoaded();
        return true;
    }

    public readonly ref struct SaveBatch
    {
        public void Dispose()
        {
            if (--s_openBatches == 0 && s_isSaveOwed)
                Save();
        }
    }
}
