using Sudsbury.Desktop;

namespace Sudsbury.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sudsbury");

    [Fact]
    public void The_disk_behaves_as_the_store_in_memory_that_the_save_is_tested_on()
    {
        foreach (var files in new IFileStore[] { new DiskFileStore(Path.Combine(_folder.FullName, "new")), new MemoryFileStore() })
        {
            files.Delete("absent");
            files.Write("temp", [9, 9, 9]);
            files.Write("temp", [1]);
            files.Move("temp", "save");
            files.Write("backup", [0]);
            files.Write("temp", [2, 2]);
            Assert.ThrowsAny<IOException>(() => files.Move("temp", "save"));

            files.Replace("temp", "save", "backup");
            Assert.Equal([2, 2], files.Read("save"));
            Assert.Equal([1], files.Read("backup"));
            Assert.False(files.Exists("temp"));
        }
    }

    [Fact]
    public void The_log_stays_small_and_keeps_its_latest_lines()
    {
        using (var log = new FileLog(Path.Combine(_folder.FullName, "game.log"), bytesPerFile: 1000))
        {
            for (var i = 1; i <= 300; i++)
                log.Write(LogLevel.Info, $"Line {{{i}}}");
        }

        var files = _folder.GetFiles();
        Assert.InRange(files.Sum(file => file.Length), 1000, 2200);
        Assert.Contains(files, file => File.ReadAllText(file.FullName).Contains("[INF] Line {300}"));
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
