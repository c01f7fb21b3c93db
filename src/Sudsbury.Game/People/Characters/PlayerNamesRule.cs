namespace Sudsbury.Game.People;

/// <summary>
/// Players tell customers and stickers apart by name, so no two share one, even in a different case or spacing, which the
/// files alone would allow. A customer is known by the name on the screen as much as by the asset name.
/// </summary>
public sealed class PlayerNamesRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        Clashes(content, content.All<CharacterSO>(), character => character.Name, "asset name")
            .Concat(Clashes(content, content.All<CharacterSO>().Where(character => character.DisplayName != ""), character => character.DisplayName, "name"))
            .Concat(Clashes(content, content.All<StickerSO>(), sticker => sticker.Name, "name"));

    private static IEnumerable<ContentFault> Clashes<T>(GameContent content, IEnumerable<T> assets, Func<T, string> nameOf, string what)
        where T : DataAsset =>
        from same in assets.GroupBy(asset => Plain(nameOf(asset)))
        where same.Count() > 1
        from copy in same.Skip(1)
        select content.FaultIn(copy, $"Its {what} \"{nameOf(copy)}\" is also that of {same.First().Name}. Give one of them another.");

    private static string Plain(string name) => string.Concat(name.Where(char.IsLetterOrDigit)).ToLowerInvariant();
}
