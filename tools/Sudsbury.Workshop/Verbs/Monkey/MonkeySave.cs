namespace Sudsbury.Workshop.Verbs.Monkey;

/// <summary>A data folder that the scripted player left behind, and the moment at which it did.</summary>
internal sealed record MonkeySave(string Name, IReadOnlyDictionary<string, byte[]> Files, DateTimeOffset UtcNow)
{
    /// <summary>A day into the first chapter, a day into the third and a day into the last, each played by the scripted player.</summary>
    public static IReadOnlyList<MonkeySave> PlayThree(int seed)
    {
        var chapters = GameContent.Shipped.Chapters.Items;
        return [Play("early", seed, null), Play("middle", seed, chapters[chapters.Count / 2 - 1]), Play("late", seed, chapters[^1])];
    }

    private static MonkeySave Play(string name, int seed, ChapterSO? chapter)
    {
        var host = new HeadlessHost { RandomSeed = seed };
        using (var run = chapter is null ? GameRun.Launch(host) : new GameRun(prepareSave: () => ChapterStart.Prepare(chapter), host: host))
        {
            var player = new ShopPlayer(run);
            player.PlayUntil(() => Scheduler.Current is { IsDayPlanned: true });
            player.PlayUntilDay(SaveSystem.CurrentDayNumber + 1);
        }

        return new MonkeySave(name, Copy(host.Files.Contents), host.UtcNow);
    }

    public MemoryFileStore Restore()
    {
        var files = new MemoryFileStore();
        foreach (var (file, bytes) in Copy(Files))
            files.Contents[file] = bytes;

        return files;
    }

    private static Dictionary<string, byte[]> Copy(IReadOnlyDictionary<string, byte[]> files) =>
        files.ToDictionary(file => file.Key, file => file.Value.ToArray());
}
