/*
 * Tests the desktop's files on a real disk: the store, the log, the lock, the folder flush and the
 * recovery of a save. Each test works in a temporary folder of its own, which Dispose deletes with
 * all it holds. Several cases need Linux devices or the mkfifo command.
 */
using System.Diagnostics;
using Sudsbury.Desktop;
using Sudsbury.Tests.Saving;

namespace Sudsbury.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sudsbury");

    [Fact]
    public void The_disk_behaves_as_the_store_in_memory_that_the_save_is_tested_on()
    {
        // The disk store is given a folder that does not exist yet, so it has to create it. Both
        // stores must pass the same steps, or tests on the memory store would prove little about
        // the disk.
        foreach (var files in new IFileStore[] { new DiskFileStore(Path.Combine(_folder.FullName, "new")), new MemoryFileStore() })
        {
            files.Delete("absent");
            files.Write("temp", [9, 9, 9]);
            // A shorter write must leave nothing of the longer one: the backup read below has to
            // be [1], not [1, 9, 9].
            files.Write("temp", [1]);
            files.Move("temp", "save");
            files.Write("backup", [0]);
            files.Write("temp", [2, 2]);
            Assert.ThrowsAny<IOException>(() => files.Move("temp", "save"));

            // The new bytes become the save, and the old save takes the place of the earlier
            // backup.
            files.Replace("temp", "save", "backup");
            Assert.Equal([2, 2], files.Read("save"));
            Assert.Equal([1], files.Read("backup"));
            Assert.False(files.Exists("temp"));
        }
    }

    [Fact]
    public void The_log_stays_small_and_keeps_its_latest_lines()
    {
        // The lines come to over 4000 bytes, so old ones must be dropped to stay within 2200. The
        // doubled braces put real ones in the text, as in "Line {300}", which the log must not
        // take for a placeholder. The log is closed before its files are measured.
        using (var log = new FileLog(Path.Combine(_folder.FullName, "game.log"), bytesPerFile: 1000))
        {
            for (var i = 1; i <= 300; i++)
                log.Write(LogLevel.Info, $"Line {{{i}}}");
        }

        var files = _folder.GetFiles();
        Assert.InRange(files.Sum(file => file.Length), 1000, 2200);
        Assert.Contains(files, file => File.ReadAllText(file.FullName).Contains("[INF] Line {300}"));
    }

    [Fact]
    public void A_log_on_a_full_disk_loses_its_lines_and_nothing_else()
    {
        var path = Path.Combine(_folder.FullName, "game.log");
        // This device opens normally but fails each write as if the disk were full. The test has
        // no assertion: it passes if neither the writes nor the disposal throw.
        File.CreateSymbolicLink(path, "/dev/full");

        using (var log = new FileLog(path))
        {
            log.Write(LogLevel.Info, "Lost.");
            log.WriteCrash("a test");
        }
    }

    [Fact]
    public void Only_one_copy_at_a_time_may_play_from_a_folder()
    {
        var path = Path.Combine(_folder.FullName, "game.lock");
        using var log = new FileLog(Path.Combine(_folder.FullName, "game.log"));

        using (DataFolderLock.Take(path, log))
            Assert.Throws<CannotStartException>(() => DataFolderLock.Take(path, log));

        DataFolderLock.Take(path, log).Dispose();
    }

    [Fact]
    public void A_folder_is_flushed_where_there_is_one() =>
        Assert.Equal([true, false], new[] { _folder.FullName, Path.Combine(_folder.FullName, "absent") }.Select(FolderSync.TryFlush));

    /// <summary>
    /// The save holds 700 and the backup 600, so 600 is loaded only when the save itself is
    /// replaced by something else.
    /// </summary>
    [Theory]
    [InlineData(SaveFile.Name, "folder", 600)]
    [InlineData(SaveFile.Name, "pipe", 600)]
    [InlineData(SaveFile.Name, "link to an endless device", 600)]
    [InlineData(SaveFile.BackupName, "folder", 700)]
    [InlineData(SaveFile.TempName, "folder", 700)]
    [InlineData(SaveFile.TempName, "pipe", 700)]
    public async Task What_is_no_plain_file_is_moved_aside_unread_and_the_saves_go_on(string name, string kind, int cashLoaded)
    {
        using var run = new HeadlessRun();
        var files = new DiskFileStore(_folder.FullName);
        files.Write(SaveFile.Name, Saves.WithCash(700));
        files.Write(SaveFile.BackupName, Saves.WithCash(600));
        var path = files.PathOf(name);
        File.Delete(path);
        await Make(kind, path);

        // A pipe that is read or written waits for a partner, so the game would hang where the test hangs.
        var playing = Task.Run(() =>
        {
            var save = new SaveFile(files, SaveEnvelope.Shipped);
            var cash = save.Load()?.CashCents;
            // Two writes take the save through its temporary and backup names, so an obstacle
            // under either name is met.
            save.AtomicWriteAllBytes(Saves.WithCash(800));
            save.AtomicWriteAllBytes(Saves.WithCash(900));
            return cash;
        });
        try
        {
            Assert.Equal(cashLoaded, await playing.WaitAsync(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken));
        }
        catch (TimeoutException)
        {
            run.Log.ForgiveErrors();
            // Opening a pipe for both reading and writing gives the stuck task its partner, so it
            // can end instead of outliving the test.
            using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite))
                Assert.Fail($"The game hung on a {kind} as {name}.");
        }

        run.Log.ForgiveErrors();
        Assert.Equal(900, new SaveFile(files, SaveEnvelope.Shipped).Load()?.CashCents);
        // GetFileSystemInfos counts folders as well as files, and what is moved aside may be
        // either.
        Assert.Single(_folder.GetFileSystemInfos("save.corrupt.*"));
    }

    private static async Task Make(string kind, string path)
    {
        // The folder is given content because an empty one could be removed by a plain delete.
        if (kind == "folder")
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else if (kind == "pipe")
            await Process.Start("mkfifo", path).WaitForExitAsync(TestContext.Current.CancellationToken);
        else
            File.CreateSymbolicLink(path, "/dev/zero");
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
