/*
 * Checks the bytes of the two icon containers by reading them back by hand, with short arrays of
 * different lengths standing for pictures so that a mixed-up offset or length shows.
 */
using System.Buffers.Binary;
using System.Text;
using Sudsbury.Workshop.Icons;

namespace Sudsbury.Tests.Publishing;

public sealed class IconFilesTests
{
    private static readonly byte[] Small = [1, 2, 3], Large = [4, 5, 6, 7, 8];

    [Fact]
    public void Each_entry_of_an_ico_points_at_its_own_picture_and_says_its_side()
    {
        var ico = IconFiles.Ico([(16, Small), (256, Large)]);

        Assert.Equal([0, 0, 1, 0, 2, 0], ico[..6]);
        // The entries of 16 bytes each follow a header of 6. Within an entry, the picture's length
        // is at byte 8 and its offset from the start of the file at byte 12.
        var entries = Enumerable.Range(0, 2).Select(index => ico.AsSpan(6 + 16 * index, 16).ToArray()).ToList();
        // The side is a byte, so 256 is written as 0.
        Assert.Equal([16, 0], entries.Select(entry => entry[0]));
        Assert.Equal([Small, Large], entries.Select(entry => Picture(ico, BitConverter.ToInt32(entry, 12), BitConverter.ToInt32(entry, 8))));
    }

    [Fact]
    public void An_icns_counts_its_whole_length_and_each_picture_follows_its_kind()
    {
        var icns = IconFiles.Icns([("ic11", Small), ("ic08", Large)]);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        List<(string, byte[])> read = [];
        // An entry's length includes its own 8 bytes of kind and length, so it is also the step to
        // the next entry. Small is stored as 11 and read back as 3.
        for (var at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
            read.Add((Encoding.ASCII.GetString(icns, at, 4), Picture(icns, at + 8, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)) - 8)));

        Assert.Equal(["ic11", "ic08"], read.Select(entry => entry.Item1));
        Assert.Equal([Small, Large], read.Select(entry => entry.Item2));
    }

    private static byte[] Picture(byte[] file, int offset, int length) => file.AsSpan(offset, length).ToArray();
}
