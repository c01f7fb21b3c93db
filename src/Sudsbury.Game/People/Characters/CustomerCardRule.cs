namespace Sudsbury.Game.People;

/// <summary>What the customers app says of each customer fits on their card.</summary>
public sealed class CustomerCardRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        content.All<CharacterSO>()
            .Where(character => !CustomersApp.DescriptionRoom.Holds(character.CollectionDescription))
            .Select(character => content.FaultIn(character, "Its collectionDescription does not fit the customer's card. Shorten it."));
}
