/*
 * Checks the rules for comparing two copies of a save, and that the Google Play backend refuses a
 * write that no read has prepared.
 */
namespace Sudsbury.Tests.Cloud;

public sealed class CloudBackendTests
{
    /// <summary>
    /// A higher revision wins even with an earlier time, and the time only settles a tie. In the
    /// last case, subtracting one revision from the other would overflow to -1 and reverse the
    /// order.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 11, 9, 1)]
    [InlineData(11, 9, 12, 0, -1)]
    [InlineData(5, 2, 5, 1, 1)]
    [InlineData(5, 1, 5, 1, 0)]
    [InlineData(long.MaxValue, 0, long.MinValue, 0, 1)]
    public void Copies_are_ordered_by_revision_and_then_by_time(long left, long leftMs, long right, long rightMs, int order) =>
        Assert.Equal(order, CloudSaveCoordinator.CompareRevisions(left, leftMs, right, rightMs));

    /// <summary>
    /// A missing copy is not the same as an empty one, so null does not match an array of length
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2 }, new byte[] { 1, 2 }, true)]
    [InlineData(new byte[] { 1, 2 }, new byte[] { 1, 3 }, false)]
    [InlineData(new byte[] { 1, 2 }, new byte[] { 1 }, false)]
    [InlineData(new byte[] { 1 }, null, false)]
    [InlineData(null, new byte[0], false)]
    public void Copies_match_only_byte_for_byte(byte[]? left, byte[]? right, bool match) =>
        Assert.Equal(match, CloudSaveCoordinator.ByteArraysMatch(left, right));

    [Fact]
    public void A_write_without_the_handle_of_a_read_is_refused()
    {
        using var run = new HeadlessRun();
        var backend = new PlayGamesCloudBackend(new StandInSavedGames(new SharedCloudSlot(), run.Host));
        // No frame is run after the write, so the refusal must arrive before Write returns, or
        // this stays null.
        CloudWriteResult? written = null;

        backend.Write(CloudSaveCoordinator.CloudSlot, [1], "Progress revision 1", expectedTag: "not a handle", result => written = result);

        Assert.Equal(CloudWriteResult.Failed("No open snapshot handle; a read must immediately precede the write"), written);
    }
}
