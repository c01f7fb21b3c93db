namespace Sudsbury.Game.Foundation;

/// <summary>
/// The save and its companions on disk. The steps are ordered so that, wherever the power fails, the next start finds
/// either the old progress or the new: a whole copy always lies in the temporary file before the save is touched.
/// </summary>
public sealed class SaveFile(IFileStore files, SaveEnvelope envelope)
{
    public const string Name = "save.txt";
    public const string TempName = Name + ".tmp";
    public const string BackupName = Name + ".bak";

    /// <summary>Hundreds of times a finished game's save. Anything larger is not ours, and is not read into memory.</summary>
    public const long MaxBytes = 16 << 20;

    private const int MaxQuarantinesInASecond = 100;

    /// <summary>An unreadable save still lies in the way, and must not be allowed to replace the good backup.</summary>
    private bool _awaitsQuarantine;

    public SaveEnvelope Envelope => envelope;

    /// <summary>The best progress there is, or null for a new game.</summary>
    public SaveData? Load()
    {
        // A backup on its own means that the player deleted the save to start again.
        if (!files.Exists(Name))
            return FinishInterruptedWrite();

        return TryLoadFile(Name) ?? Recover();
    }

    public bool CanLoad(byte[] bytes) =>
        bytes.Length <= MaxBytes && envelope.TryOpen(bytes) is { SaveSchemaVersion: <= SaveData.CurrentSchemaVersion };

    /// <summary>Whether there is a save on disk to be read as it lies: not while an unreadable one waits to be moved aside.</summary>
    public bool HasFileToRead => files.IsFile(Name) && !_awaitsQuarantine;

    public byte[]? ReadAllBytes() => HasFileToRead ? Read(Name) : null;

    public void AtomicWriteAllBytes(byte[] bytes)
    {
        // After a write that failed at its last step the temporary file is the only copy, so it cannot be written over.
        if (!files.Exists(Name) && files.IsFile(TempName) && files.SizeOf(TempName) <= MaxBytes && CanLoad(Read(TempName)))
            files.Move(TempName, Name);

        MoveAsideIfNoFile(TempName, ".tmp");
        files.Write(TempName, bytes);
        if (_awaitsQuarantine && files.Exists(Name) && !QuarantineCorruptFile(Name))
            throw new IOException("The unreadable save is still in the way.");

        _awaitsQuarantine = false;
        if (files.Exists(Name))
            ReplaceKeepingBackup();
        else
            files.Move(TempName, Name);
    }

    /// <summary>A folder or a pipe under a name that the save writes to would make every save fail, or hang.</summary>
    private void MoveAsideIfNoFile(string name, string suffix)
    {
        if (files.Exists(name) && !files.IsFile(name))
            QuarantineCorruptFile(name, suffix);
    }

    private void ReplaceKeepingBackup()
    {
        MoveAsideIfNoFile(BackupName, ".bak");
        try
        {
            files.Replace(TempName, Name, BackupName);
        }
        catch (Exception)
        {
            // Not every file system can replace in one step, and one that tried may have got halfway.
            if (files.Exists(Name))
            {
                files.Delete(BackupName);
                files.Move(Name, BackupName);
            }

            files.Move(TempName, Name);
        }
    }

    private SaveData? FinishInterruptedWrite()
    {
        // A torn temporary file is what a power cut in the very first save leaves. Nothing was lost, so nothing is said.
        if (TryLoadFile(TempName, report: false) is not { } data)
            return null;

        Log.Warning("[SaveSystem] The last save was cut short — recovered from its temporary file.");
        WriteBack(() => files.Move(TempName, Name));
        return data;
    }

    private SaveData? Recover()
    {
        var fromBackup = TryLoadFile(BackupName);
        var hasBackup = files.Exists(BackupName);

        // A newer build may well be able to read it, and the next save would write over it.
        if (fromBackup is null && hasBackup)
            QuarantineCorruptFile(BackupName, suffix: ".bak");

        if ((fromBackup ?? TryLoadFile(TempName, report: false)) is { } data)
        {
            Log.Error(fromBackup is not null
                ? "[SaveSystem] Primary save was unreadable — recovered from the .bak backup. "
                    + "Progress since the previous save is lost."
                : "[SaveSystem] Primary save was unreadable — recovered from its temporary file.");
            _awaitsQuarantine = true;
            WriteBack(() => AtomicWriteAllBytes(envelope.Seal(data)));
            return data;
        }

        _awaitsQuarantine = !QuarantineCorruptFile(Name);
        Log.Error($"[SaveSystem] Save file was unreadable and no usable backup exists (bak present: {hasBackup}) — starting fresh. "
            + "The corrupt file was kept aside as save.corrupt.*");
        return null;
    }

    private static void WriteBack(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error)
        {
            Log.Error("[SaveSystem] Could not write the recovered save back: " + error.Message);
        }
    }

    private SaveData? TryLoadFile(string name, bool report = true)
    {
        string complaint;
        try
        {
            // What is not a plain file is not opened at all: a pipe would never answer, and a device would never end.
            var data = !files.Exists(name) ? null
                : files.IsFile(name) ? envelope.Open(Read(name))
                : throw new InvalidDataException("It is a folder, a pipe or a device, not a file.");
            if (data is not { SaveSchemaVersion: > SaveData.CurrentSchemaVersion })
                return data;

            complaint = $"Save schema {data.SaveSchemaVersion} is newer than this build's {SaveData.CurrentSchemaVersion} "
                + $"— refusing to load {name}.";
        }
        catch (Exception error)
        {
            complaint = $"Load failed for {name}: {error.Message}";
        }

        if (report)
            Log.Error("[SaveSystem] " + complaint);

        return null;
    }

    private byte[] Read(string name)
    {
        try
        {
            return ReadOnce();
        }
        catch (IOException)
        {
            // Giving up on a file costs progress, so a passing fault gets a second chance.
            return ReadOnce();
        }

        byte[] ReadOnce() =>
            files.SizeOf(name) <= MaxBytes ? files.Read(name) : throw new InvalidDataException("It is far too large to be a save.");
    }

    private bool QuarantineCorruptFile(string name, string suffix = "")
    {
        try
        {
            files.Move(name, FreeQuarantineName(suffix));
            return true;
        }
        catch (Exception error)
        {
            Log.Error("[SaveSystem] Could not quarantine corrupt save: " + error.Message);
            return false;
        }
    }

    /// <summary>Two files set aside in one second are both kept.</summary>
    private string FreeQuarantineName(string suffix)
    {
        var stamp = $"save.corrupt.{App.Host.UtcNow.ToUnixTimeSeconds()}";
        for (var copy = 1; copy <= MaxQuarantinesInASecond; copy++)
        {
            var name = (copy == 1 ? stamp : $"{stamp}.{copy}") + suffix;
            if (!files.Exists(name))
                return name;
        }

        throw new IOException("Too many unreadable saves were set aside at once.");
    }
}
