namespace Sudsbury.Engine.Audio;

/// <summary>Every sound and piece of music, by key.</summary>
public sealed class SoundBank
{
    public static SoundBank Shipped { get; } = new();

    public OrderedDictionary<string, AudioClip> Music { get; } = [];

    /// <summary>Keys match in any letter case.</summary>
    public OrderedDictionary<string, SoundEffect> Effects { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Other names for effects, in any letter case. An empty key silences the name.</summary>
    public Dictionary<string, string> Aliases { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The effects named after the prefix with an underscore and a number: "Santa_1", "Santa_2".</summary>
    public List<string> Group(string prefix) =>
    [
        .. Effects.Keys.Where(key =>
            prefix.Length > 0
            && key.Length > prefix.Length + 1
            && key.StartsWith(prefix + "_", StringComparison.OrdinalIgnoreCase)
            && key[(prefix.Length + 1)..].All(char.IsAsciiDigit)),
    ];
}
