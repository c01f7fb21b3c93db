namespace Sudsbury.Game.People;

/// <summary>
/// Only the first profile of a trait is read, so a second one, say a name written in a file of its own, would be lost
/// without a word, and with it the name or the effects that it holds.
/// </summary>
public sealed class TraitProfileRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        from same in content.All<TraitProfileSO>().GroupBy(profile => profile.Trait)
        from copy in same.Skip(1)
        select content.FaultIn(copy, $"{copy.Trait} already has a profile, and only the first is read. Join the two into one.");
}
