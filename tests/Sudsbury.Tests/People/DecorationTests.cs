/*
 * Checks how chosen decorations are stored, shown, badged, taken back and counted for their
 * effects. The constructor builds a small catalog with a default for each section, and Open then
 * puts a CustomizationManager on a scene object, which fills in the save's missing selections.
 * After that the tests change ownership or selections through SaveSystem and read the outcome from
 * the save, the sprites in the scene or the active effects. SaveSystem and NotificationCenter are
 * static, so the HeadlessRun has to live as long as the test.
 */
using static Sudsbury.Game.People.CustomizationSectionType;
using static Sudsbury.Game.People.TrinketSlotType;

namespace Sudsbury.Tests.People;

public sealed class DecorationTests : IDisposable
{
    /// <summary>
    /// Three desk slots and then two wall slots, the order in which the first test lists the
    /// expected defaults.
    /// </summary>
    private static readonly TrinketSlotType[] s_slots = [DeskTrinketA, DeskTrinketB, DeskTrinketC, WallTrinketA, WallTrinketB];

    private readonly HeadlessRun _run = new();
    private readonly CustomizationSO _plain = Option("Plain", Wallpaper, sprites: [Sprite.Load("ui/check"), Sprite.Load("ui/lock")]);
    /// <summary>
    /// Has no shop item, which makes it free: it needs no owning and has no badge.
    /// </summary>
    private readonly CustomizationSO _stripe = Option("Stripe", Wallpaper);
    private readonly CustomizationSO _rose;
    private readonly CustomizationSO _noDesk = Option("NoDesk", DeskTrinkets);
    private readonly CustomizationSO _cat;
    private readonly CustomizationCatalog _catalog;

    public DecorationTests()
    {
        // The effects of the rose and the cat carry different values, so a test can tell whose
        // effect is active.
        _rose = Option("Rose", Wallpaper, new ShopItemSO { Name = "RoseItem" }, [Sprite.Load("ui/star")], new TipPercentTraitEffect { Value = 1 });
        _cat = Option("Cat", DeskTrinkets, new ShopItemSO { Name = "CatItem" }, [Sprite.White], new TipPercentTraitEffect { Value = 2 });
        var noWall = Option("NoWall", WallTrinkets);
        _catalog = new CustomizationCatalog
        {
            Items = [_plain, _stripe, _rose, _noDesk, _cat, noWall],
            Sections =
            [
                new() { SectionType = Wallpaper, DefaultOption = _plain },
                new() { SectionType = DeskTrinkets, DefaultOption = _noDesk },
                new() { SectionType = WallTrinkets, DefaultOption = noWall },
            ],
        };
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_fresh_save_is_given_every_default_and_a_spot_shows_no_more_sprites_than_the_option_has()
    {
        var manager = Open();
        var wall = Spot(Wallpaper, visuals: 3);
        var ghost = new SceneObject("Ghost").Add(new SpriteRenderer());
        var slot = new SceneObject("Slot").Add(new TrinketLocation(DeskTrinketB, new SpriteRenderer(), ghost));

        Assert.Equal(_plain.StableId, SaveSystem.GetCustomizationSelection(Wallpaper));
        Assert.Equal(["NoDesk", "NoDesk", "NoDesk", "NoWall", "NoWall"], s_slots.Select(SaveSystem.GetTrinketSelection));
        // The plain wallpaper has two sprites for three visuals, so the third is left empty
        // instead of repeating one.
        Assert.Equal([.. _plain.Sprites, null], wall.Visuals.Select(visual => visual.Sprite));
        Assert.Same(_noDesk, manager.ResolveSelectedTrinket(DeskTrinketB));

        // The ghost marks a slot with nothing in it. It shows while the slot holds the empty
        // default and goes once the cat stands there.
        CustomizationManager.SetTrinketGhostsVisible(true);
        Assert.True(ghost.Enabled);
        Own(_cat);
        SaveSystem.SetTrinketSelection(DeskTrinketB, _cat);
        Assert.Equal((false, Sprite.White), (ghost.Enabled, slot.Visuals[0].Sprite));
    }

    [Fact]
    public void A_bought_option_is_badged_until_it_is_lost_and_then_the_default_comes_back()
    {
        Open();
        var wall = Spot(Wallpaper, visuals: 1);
        var roseKey = NotificationCenter.Keys.Customization(_rose);
        Own(_rose);
        SaveSystem.SetCustomizationSelection(Wallpaper, _rose);
        // Choosing the rose does not clear its badge, and the wall changes at once without being
        // rebuilt.
        Assert.Equal((true, _rose.Sprites[0]), (NotificationCenter.IsActive(roseKey), wall.Visuals[0].Sprite));

        // Losing the item must undo three things together: the badge, the stored selection and the
        // sprite on the wall.
        SaveSystem.MarkUnowned(_rose.ShopItem!);

        Assert.Equal((false, _plain.StableId), (NotificationCenter.IsActive(roseKey), SaveSystem.GetCustomizationSelection(Wallpaper)));
        Assert.Same(_plain.Sprites[0], wall.Visuals[0].Sprite);
    }

    [Fact]
    public void A_free_option_is_never_badged_nor_taken_back_but_an_unknown_one_is()
    {
        Open();
        SaveSystem.SetCustomizationSelection(Wallpaper, _stripe);
        // Written straight into the save, since no option in the catalog has this id and the
        // setter takes an option.
        SaveSystem.Data.TrinketSelections.Find(entry => entry.Slot == WallTrinketA)!.OptionId = "burnt";
        // Buying and losing the rose, which is not in use, is only there to make the manager look
        // over all the selections again.
        Own(_rose);
        SaveSystem.MarkUnowned(_rose.ShopItem!);

        Assert.Null(NotificationCenter.Keys.Customization(_stripe));
        // The free stripe stays although it was never bought, while the unknown id gives way to
        // the wall's default.
        Assert.Equal((_stripe.StableId, "NoWall"), (SaveSystem.GetCustomizationSelection(Wallpaper), SaveSystem.GetTrinketSelection(WallTrinketA)));
    }

    [Fact]
    public void A_trinket_counts_once_wherever_it_stands_and_nothing_counts_that_is_not_owned()
    {
        var manager = Open();
        Own(_cat);
        SaveSystem.SetTrinketSelection(DeskTrinketA, _cat);
        // The cat already stands in slot A, and writing to the save directly puts it in slot C as
        // well.
        SaveSystem.Data.TrinketSelections.Find(entry => entry.Slot == DeskTrinketC)!.OptionId = _cat.StableId;
        // The rose is put into the save without being owned, so its effect must not be counted.
        SaveSystem.Data.CustomizationSelections[0].OptionId = _rose.StableId;
        SaveSystem.Save();
        // The slot already held this option. The call comes after the direct writes, so the
        // selections are all in place when it is made.
        SaveSystem.SetTrinketSelection(DeskTrinketB, _noDesk);

        Assert.Equal(_cat.Effects, manager.ActiveEffects);
        // The list passed in is only a place for the results: the effect it held is gone
        // afterwards, and only active effects of the list's type are put in. That is why the list
        // of another effect type stays empty.
        Assert.Equal(_cat.Effects, CustomizationManager.CollectActiveEffects(new List<TipPercentTraitEffect> { new() }));
        Assert.Empty(CustomizationManager.CollectActiveEffects(new List<PocketPickChanceEffect>()));

        manager.Object.Destroy();
        // Destroying takes effect with the next step, so the static calls are checked only after
        // it.
        _run.Step();
        Assert.Empty(CustomizationManager.CollectActiveEffects(new List<TipPercentTraitEffect> { new() }));
        // The cat is still owned in the save, but without a manager there is no catalog to find it
        // in.
        Assert.False(CustomizationManager.HasAnyOwnedOption());
    }

    /// <summary>
    /// Leaving out the item makes an option free, and leaving out the sprites gives one that shows
    /// nothing.
    /// </summary>
    private static CustomizationSO Option(
        string name, CustomizationSectionType section, ShopItemSO? item = null, IReadOnlyList<Sprite>? sprites = null,
        params TraitEffectSO[] effects) =>
        new() { Name = name, SectionType = section, ShopItem = item, Sprites = sprites ?? [], Effects = effects };

    /// <summary>
    /// Only for options with a shop item, because ownership is recorded on the item and not on the
    /// option.
    /// </summary>
    private static void Own(CustomizationSO option) => SaveSystem.MarkOwned(option.ShopItem!);

    private static CustomizationLocation Spot(CustomizationSectionType section, int visuals)
    {
        var spot = new SceneObject(section.ToString());
        // The visuals are made in index order, which is the order in which an option's sprites are
        // handed out.
        var renderers = Enumerable.Range(0, visuals).Select(index => new SceneObject($"Visual {index}", spot.Transform).Add(new SpriteRenderer()));
        return spot.Add(new CustomizationLocation(section, [.. renderers]));
    }

    private CustomizationManager Open() => new SceneObject("Decoration").Add(new CustomizationManager(_catalog));
}
