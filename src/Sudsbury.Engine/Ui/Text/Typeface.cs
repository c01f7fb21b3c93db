using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Sudsbury.Engine.Ui;

/// <summary>A glyph with its measures in ems, and the index of the character that it stands for.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Character, float Advance, Vector2 Offset);

/// <summary>The one typeface. Its light weight, thickened with a round pen, makes the soft lettering of every label.</summary>
internal static class Typeface
{
    public const float CapHeight = 0.727f;
    public const float RegularPen = 0.06f;
    public const float BoldPen = 0.09f;

    // No ligatures, so that letters appear one by one; a one-storey a, and an l with a tail.
    private static readonly Feature[] s_features = [.. new[] { "-liga", "-calt", "cv11", "cv05" }.Select(Feature.Parse)];
    private static readonly SKData s_file = SKData.CreateCopy(Unpack("Inter-Light.ttf"));
    private static readonly Face s_face = new(new Blob(s_file.Data, (int)s_file.Size, MemoryMode.ReadOnly), 0);
    private static readonly Font s_shaper = new(s_face);

    // Kept from one text to the next, since a line that is typed out is shaped as it starts; on the game's one thread.
    private static readonly HarfBuzzSharp.Buffer s_buffer = new();

    private static readonly Lazy<SKTypeface> s_outlines = new(() => SKTypeface.FromData(s_file));
    private static readonly Lazy<float> s_narrowest = new(() =>
    {
        List<ShapedGlyph> glyphs = [];
        Shape([.. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)], glyphs);
        return glyphs.Min(glyph => glyph.Advance);
    });

    public static SKTypeface Outlines => s_outlines.Value;

    /// <summary>The advance of the narrowest letter, figure or mark, in ems.</summary>
    public static float NarrowestAdvance => s_narrowest.Value;

    public static void Shape(ReadOnlySpan<char> text, List<ShapedGlyph> glyphs)
    {
        glyphs.Clear();
        if (text.Length == 0)
            return;

        glyphs.EnsureCapacity(text.Length);

        var buffer = s_buffer;
        buffer.ClearContents();
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        buffer.Script = Script.Latin;
        s_shaper.Shape(buffer, s_features);

        var em = 1f / s_face.UnitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) * em;
            glyphs.Add(new ShapedGlyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, places[i].XAdvance * em, offset));
        }
    }

    // The build embeds the font package's assembly, whose one resource is an index followed by the files.
    private static byte[] Unpack(string fileName)
    {
        using var package = new PEReader(typeof(Typeface).Assembly.GetManifestResourceStream("Fonts")!);
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        using var reader = new BinaryReader(new MemoryStream(ImmutableCollectionsMarshal.AsArray(resources.GetContent())!));
        _ = reader.ReadInt32(); // The resource's length.
        var filesStart = reader.ReadInt32() + reader.BaseStream.Position;
        _ = reader.ReadInt32(); // The index's version.
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;

            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }

        throw new InvalidDataException($"The font package holds no {fileName}.");
    }
}
