using System.Buffers.Binary;

namespace Sudsbury.Workshop.Icons;

/// <summary>Packs square PNG pictures of one drawing into the icon files that Windows and macOS read.</summary>
internal static class IconFiles
{
    /// <summary>The sizes a Windows icon holds: the small ones for title bars and lists, 256 for large views.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    /// <summary>The macOS kinds of picture that may be PNG, each with the side in pixels it must have.</summary>
    public static readonly (string Kind, int Size)[] MacKinds =
    [
        ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>An .ico: a directory of entries, each pointing at a whole PNG file further on.</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        const int HeaderLength = 6, EntryLength = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);

        var offset = HeaderLength + EntryLength * pictures.Count;
        foreach (var (size, png) in pictures)
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in pictures)
            writer.Write(png);
        return file.ToArray();
    }

    /// <summary>An .icns: big-endian lengths throughout, each counting its own eight-byte header.</summary>
    public static byte[] Icns(IReadOnlyList<(string Kind, byte[] Png)> pictures)
    {
        var length = 8 + pictures.Sum(picture => 8 + picture.Png.Length);
        var file = new byte[length];
        var at = WriteHeader(file, 0, "icns", length);
        foreach (var (kind, png) in pictures)
        {
            at = WriteHeader(file, at, kind, 8 + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;
    }

    private static int WriteHeader(byte[] file, int at, string kind, int length)
    {
        System.Text.Encoding.ASCII.GetBytes(kind, file.AsSpan(at, 4));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4, 4), length);
        return at + 8;
    }
}
