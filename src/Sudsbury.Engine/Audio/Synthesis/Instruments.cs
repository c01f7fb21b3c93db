namespace Sudsbury.Engine.Audio;

/// <summary>The instruments that scores and recipes share, by name. Each is a few layers.</summary>
public sealed class Instruments
{
    private readonly Dictionary<string, List<Layer>> _byName = [];

    /// <exception cref="FormatException">A layer makes no sense, or the name is taken.</exception>
    public void Add(string name, List<Layer> layers)
    {
        foreach (var layer in layers)
            CheckSource(layer);

        if (!_byName.TryAdd(name, layers))
            throw new FormatException($"There is already an instrument called '{name}'.");
    }

    internal List<Layer> Named(string name) =>
        _byName.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument '{name}'. Add it to instruments.yaml.");

    /// <summary>Finds, while content is being read, what would otherwise go wrong on the synthesiser's thread.</summary>
    internal static void CheckSource(Layer layer)
    {
        if (layer.Tone > 0 == layer.Noise > 0)
            throw new FormatException("Give each layer either a 'tone' or a 'noise' above 0.");

        if (layer.Decay <= 0 || layer.Q <= 0 || layer.Attack < 0 || layer.Hold < 0)
            throw new FormatException("A layer's 'decay' and 'q' must be above 0, and its 'attack' and 'hold' not below.");

        if (layer.Partials.Exists(partial => partial is not [> 0, _, > 0]) || layer.Wobble is { Length: not 2 })
            throw new FormatException("Write a partial as [ratio, gain, share of the decay], and a wobble as [rate, depth].");

        if (layer.Say is not null && Syllable.ParseAll(layer.Say).Length == 0)
            throw new FormatException("Give 'say' at least one syllable.");
    }
}
