/*
 * Puts the changeable parts of the room on their layers and gives each a component that ties its
 * renderer to a section, slot or shop item. Positions are screen pixels, converted by RoomArt, and
 * the order numbers interleave with the fixed pictures that RoomBuilder hangs.
 */
using static Sudsbury.Game.People.TrinketSlotType;

namespace Sudsbury.Game.Scenes;

/// <summary>Everything in the room that the player can change: wallpaper, floor, counter, trinkets and repairs.</summary>
internal static class DecorBuilder
{
    public static void Build(Transform room, GameContent content)
    {
        room.Child("Decoration").Object.Add(new CustomizationManager(content.Customizations));

        // The wallpaper has to stay above the street's orders, which end at -80, and below the
        // window at -55, or it would fail to hide the one or would cover the other.
        Surface(room, CustomizationSectionType.Wallpaper, -60, 375);
        Surface(room, CustomizationSectionType.Floor, -59, 823);
        Surface(room, CustomizationSectionType.Desk, RoomArt.DeskOrder, 967);

        Trinket(room, WallTrinketA, "decor/slot-wall", -50, 1390, 215);
        Trinket(room, WallTrinketB, "decor/slot-wall", -50, 1590, 215);
        // Order 12 puts these over the desk at 10 and under the bell at 13.
        Trinket(room, DeskTrinketA, "decor/slot-desk", 12, 130, 922);
        Trinket(room, DeskTrinketB, "decor/slot-desk", 12, 1300, 922);
        Trinket(room, DeskTrinketC, "decor/slot-desk", 12, 1480, 922);

        Repairable(room, content.Get<ShopItemSO>(ShopItemNames.RepairPane), "pane", -56, 555, 330);
        Repairable(room, content.Get<ShopItemSO>(ShopItemNames.RepairSign), "sign", -54, 190, 240);
        Repairable(room, content.Get<ShopItemSO>(ShopItemNames.RepairPipe), "pipe", -54, 85, 405);
        Repairable(room, content.Get<ShopItemSO>(ShopItemNames.RepairLamp), "lamp", -52, 1200, 0);
    }

    /// <summary>
    /// The renderer starts without a sprite, and the CustomizationLocation receives it together
    /// with its section.
    /// </summary>
    private static void Surface(Transform room, CustomizationSectionType section, int order, float y)
    {
        var visual = room.Layer(section.ToString(), order);
        visual.Transform.LocalPosition = RoomArt.FromPixels(Screen.Center.X, y);
        visual.Object.Add(new CustomizationLocation(section, visual));
    }

    /// <summary>
    /// The outline and an empty layer for the trinket itself share one spot, since the layer is the
    /// outline's child and gets no offset.
    /// </summary>
    private static void Trinket(Transform room, TrinketSlotType slot, string outline, int order, float x, float y)
    {
        var ghost = room.Hang(outline, order, x, y);
        ghost.Object.Add(new TrinketLocation(slot, ghost.Transform.Layer(slot.ToString(), order), ghost));
    }

    /// <summary>
    /// One art name leads to two pictures: "pane" needs both pane-broken and pane-mended under
    /// room/repairs.
    /// </summary>
    private static void Repairable(Transform room, ShopItemSO item, string art, int order, float x, float y)
    {
        var renderer = room.Hang($"room/repairs/{art}-broken", order, x, y);
        renderer.Object.Add(new Repair(renderer, item, Sprite.Load($"room/repairs/{art}-mended")));
    }
}
