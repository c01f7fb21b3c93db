/*
 * Gives each garment test its own headless engine and fills the static decal libraries that
 * spawned garments draw on. Run is an initialiser, so the engine starts before the constructor
 * body loads the libraries.
 */
using Sudsbury.Game.Scenes;

namespace Sudsbury.Tests.Garments;

/// <summary>A running engine with the decals loaded, in which a test lays out the garments that it needs.</summary>
public abstract class GarmentTest : IDisposable
{
    protected GarmentTest()
    {
        StickerLibrary.EnsureLoaded(Content.Stickers);
        LintLibrary.EnsureLoaded(Content.Decals.Lint);
        TearLibrary.EnsureLoaded(Content.Decals.Tears);
    }

    protected static GameContent Content => GameContent.Shipped;

    protected HeadlessRun Run { get; } = new();

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ClothingSO ClothingOf(ClothingItem.Type type) => Content.Clothing.GetAllOfType(type)[0];

    protected static ClothCondition Spawn(ClothingItem.Type type = ClothingItem.Type.Shirt) => GarmentTemplate.Spawn(ClothingOf(type));

    /// <summary>
    /// The soil callback runs after the item is built, straight on its condition, so a test can
    /// dirty one garment and leave others untouched.
    /// </summary>
    protected static OrderItem Item(ClothingItem.Type type = ClothingItem.Type.Shirt, Action<ClothCondition>? soil = null)
    {
        var item = new OrderItem(Spawn(type), ClothingOf(type));
        soil?.Invoke(item.Condition);
        return item;
    }
}
