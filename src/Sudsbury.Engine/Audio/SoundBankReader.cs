/*
 * Fills a SoundBank in an order that matters: instruments, then the effects and scores that play
 * them, then the aliases, which are checked against the effects. ReadWhole loads a file, ReadEach
 * hands its entries on one by one, and Try turns a FormatException from an entry into a fault. One
 * bad entry therefore costs only itself, and the caller must look at the faults to know whether
 * the bank is complete.
 */
namespace Sudsbury.Engine.Audio;

/// <summary>Reads content/audio, which docs/audio.md describes. Nothing is synthesised yet.</summary>
public static class SoundBankReader
{
    public const string SoundsFolder = "audio/sounds";
    public const string MusicFolder = "audio/music";

    private const string InstrumentsFile = "audio/instruments.yaml";
    private const string AliasesFile = "audio/aliases.yaml";

    /// <summary>Reads as much as can be read, and adds the rest to <paramref name="faults"/>.</summary>
    public static SoundBank Read(ContentFolder folder, List<ContentFault> faults)
    {
        var bank = new SoundBank();
        var instruments = new Instruments();
        ReadEach<List<Layer>>(InstrumentsFile, instruments.Add);

        foreach (var file in folder.List(SoundsFolder, ".yaml"))
            ReadEach<Recipe>(file, (key, recipe) => AddEffect(bank, new RecipeClip(key, recipe, instruments), recipe));

        foreach (var file in folder.List(MusicFolder, ".yaml"))
        {
            var key = Path.GetFileNameWithoutExtension(file);
            if (ReadWhole<Score>(file) is { } score)
                Try(file, key, () => bank.Music[key] = new ScoreClip(key, score, instruments));
        }

        ReadEach<string>(AliasesFile, (alias, key) => bank.Aliases[alias] = key.Length == 0 || bank.Effects.ContainsKey(key)
            ? key
            : throw new FormatException($"There is no sound '{key}'. {Spelling.Advise(key, bank.Effects.Keys)}"));

        return bank;

        // Gives null if reading added any fault, even when a value came back, so a half-read file
        // is not used. A missing file gives null without a fault.
        T? ReadWhole<T>(string file) where T : class
        {
            var before = faults.Count;
            var value = folder.Exists(file) ? ContentDocument.Read<T>(folder, file, faults) : null;
            return faults.Count == before ? value : null;
        }

        void ReadEach<T>(string file, Action<string, T> add)
        {
            foreach (var (name, value) in ReadWhole<Dictionary<string, T>>(file) ?? [])
                Try(file, name, () => add(name, value));
        }

        void Try(string file, string name, Action add)
        {
            try
            {
                add();
            }
            catch (FormatException fault)
            {
                var lines = folder.ReadText(file).Split('\n');
                var line = Array.FindIndex(lines, text => text.StartsWith(name + ":", StringComparison.Ordinal));
                faults.Add(new ContentFault(file, line + 1, $"{name}: {fault.Message}"));
            }
        }
    }

    private static void AddEffect(SoundBank bank, RecipeClip clip, Recipe recipe)
    {
        // Effects ignores letter case, so names that differ only in case clash as well. The first
        // one read stays, and Try reports the second.
        if (!bank.Effects.TryAdd(clip.Name, new SoundEffect(clip, recipe.Cooldown, recipe.Variance)))
            throw new FormatException("There is already a sound of this name. Rename one.");
    }
}
