/*
 * Runs the content checker over the shipped game content and fails with its faults listed.
 */
namespace Sudsbury.Tests.Content;

public sealed class ShippedContentTests
{
    [Fact]
    public void The_content_obeys_every_rule()
    {
        var faults = ContentCheck.Run(GameContent.Shipped);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
