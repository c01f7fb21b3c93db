/*
 * Stores named numbers as float arrays and pictures as sprites, in two separate dictionaries. The
 * numeric setters funnel into SetNumbers, and the getters reinterpret the stored floats as the
 * type asked for. Version moves when a setter finds a difference, so a cache such as StillCache
 * can compare it instead of the values.
 */
using System.Runtime.InteropServices;

namespace Sudsbury.Engine.Drawing;

/// <summary>Named values for a material. Setting one allocates only the first time.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, float[]> _numbers = [];
    private readonly Dictionary<string, Sprite> _pictures = [];

    /// <summary>Grows whenever a value changes.</summary>
    public int Version { get; private set; }

    public bool Has(string name) => _numbers.ContainsKey(name) || _pictures.ContainsKey(name);

    public void Set(string name, float value) => SetNumbers(name, [value]);

    public void Set(string name, Vector4 value) => SetNumbers(name, [value.X, value.Y, value.Z, value.W]);

    public void Set(string name, Color value) => SetNumbers(name, [value.R, value.G, value.B, value.A]);

    public void Set(string name, ReadOnlySpan<Vector4> values) => SetNumbers(name, MemoryMarshal.Cast<Vector4, float>(values));

    public void Set(string name, ReadOnlySpan<float> values) => SetNumbers(name, values);

    public void Set(string name, Sprite picture)
    {
        if (GetSprite(name) == picture)
            return;

        _pictures[name] = picture;
        Version++;
    }

    /// <summary>A value that was never set reads as zero.</summary>
    public float GetFloat(string name) => GetFloats(name) is [var first, ..] ? first : 0;

    public Vector4 GetVector(string name) => GetVectors(name) is [var first, ..] ? first : default;

    /// <summary>
    /// Needs exactly four floats; any other length reads as clear.
    /// </summary>
    public Color GetColor(string name) => GetFloats(name) is [var r, var g, var b, var a] ? new Color(r, g, b, a) : Color.Clear;

    /// <summary>
    /// A view of the stored array, not a copy: a later Set of the same length shows through it. An
    /// unset name gives an empty span.
    /// </summary>
    public ReadOnlySpan<float> GetFloats(string name) => _numbers.GetValueOrDefault(name);

    public ReadOnlySpan<Vector4> GetVectors(string name) => MemoryMarshal.Cast<float, Vector4>(GetFloats(name));

    public Sprite? GetSprite(string name) => _pictures.GetValueOrDefault(name);

    public void Clear()
    {
        _numbers.Clear();
        _pictures.Clear();
        // Counts on rather than restarting, so a Version remembered from before can't match again.
        Version++;
    }

    internal PropertyBlock Copy()
    {
        var copy = new PropertyBlock();
        foreach (var (name, numbers) in _numbers)
            copy.Set(name, numbers);

        foreach (var (name, picture) in _pictures)
            copy.Set(name, picture);

        return copy;
    }

    private void SetNumbers(string name, ReadOnlySpan<float> numbers)
    {
        // A new name starts as null, whose length differs from any span's, so even an empty value
        // is stored and counted. The array is replaced only when the length changes.
        ref var stored = ref CollectionsMarshal.GetValueRefOrAddDefault(_numbers, name, out _);
        if (stored?.Length != numbers.Length)
            stored = new float[numbers.Length];
        else if (numbers.SequenceEqual(stored))
            return;

        numbers.CopyTo(stored);
        Version++;
    }
}
