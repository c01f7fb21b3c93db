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
        [.. Effects.Keys.Where(key => prefix.Length > 0 && GroupOf(key).Equals(prefix, StringComparison.OrdinalIgnoreCase))];

    /// <summary>Every group that has a member, by its prefix in any letter case.</summary>
    public Dictionary<string, List<string>> Groups()
    {
        var groups = new Dictionary<string, List<string>>(StringComparer.OrdinalIgnoreCase);
        foreach (var key in Effects.Keys)
        {
            if (GroupOf(key) is not { Length: > 0 } prefix)
                continue;

            if (!groups.TryGetValue(prefix.ToString(), out var members))
                groups[prefix.ToString()] = members = [];

            members.Add(key);
        }

        return groups;
    }

    // What comes before an underscore and a number, or nothing; read without making a string for each key.
    private static ReadOnlySpan<char> GroupOf(string key) =>
        key.LastIndexOf('_') is > 0 and var end && end < key.Length - 1 && !key.AsSpan(end + 1).ContainsAnyExceptInRange('0', '9')
            ? key.AsSpan(0, end)
            : [];
}
