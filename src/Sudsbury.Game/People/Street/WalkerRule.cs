namespace Sudsbury.Game.People;

/// <summary>A walker is drawn from their stride, so one without a picture of it could never be sent along the street.</summary>
public sealed class WalkerRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        from walker in content.All<WalkerSO>()
        where walker.Frames.Count == 0
        select content.FaultIn(walker, "It has no frames to be drawn with. List the pictures of its stride in frames.");
}
