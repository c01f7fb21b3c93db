/*
 * Pins the text hash to FNV-1a's 32-bit results, read as signed integers, and null to zero.
 */
namespace Sudsbury.Tests.Foundation;

public sealed class DeterministicHashTests
{
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", -2128831035)]
    [InlineData("abc", 440920331)]
    public void Matches_the_published_FNV_values(string? text, int hash) => Assert.Equal(hash, DeterministicHash.Of(text));
}
