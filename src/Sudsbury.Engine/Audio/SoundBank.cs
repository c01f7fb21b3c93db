namespace Sudsbury.Engine.Audio;

/// <summary>Every sound and piece of music, by key.</summary>
public sealed class SoundBank
{
    private static readonly Lazy<SoundBank> s_shipped = new(() =>
    {
        List<ContentFault> faults = [];
        var bank = SoundBankReader.Read(ContentFolder.Shipped, faults);
        return faults.Count == 0 ? bank : throw new ContentException(faults);
    });

    /// <exception cref="ContentException">The audio content has faults.</exception>
    public static SoundBank Shipped => s_shipped.Value;

    public OrderedDictionary<string, AudioClip> Music { get; } = [];

    /// <summary>Keys match in any letter case.</summary>
    public OrderedDictionary<string, SoundEffect> Effects { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Other names for effects, in any letter case. An empty key silences the name.</summary>
    public Dictionary<string, string> Aliases { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether the key is that of an effect or an alias.</summary>
    public bool Has(string key) => Effects.ContainsKey(key) || Aliases.ContainsKey(key);

    /// <summary>
    /// Synthesises the effects in the background, one at a time, so that none is late when it is first played, and
    /// readies the thread that performs the music.
    /// </summary>
    public void WarmUp()
    {
        MusicThread.Prepare();
        Task.Run(async () =>
        {
            foreach (var clip in Effects.Values.Select(effect => effect.Clip).OfType<RecipeClip>())
                await clip.Prepare();
        });
    }

    /// <summary>The effects named after the prefix with an underscore and a number: "Santa_1", "Santa_2".</summary>
    public List<string> Group(string prefix) =>
    [
        // Read without making a string for each key: a voice's group is first looked for as its speaker starts a line.
        .. Effects.Keys.Where(key =>
            prefix.Length > 0
            && key.Length > prefix.Length + 1
            && key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
            && key[prefix.Length] == '_'
            && !key.AsSpan(prefix.Length + 1).ContainsAnyExceptInRange('0', '9')),
    ];
}
