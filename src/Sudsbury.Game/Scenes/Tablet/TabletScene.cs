/*
 * Sets up the tablet both as an object standing in the room and as the popup it opens. Build makes
 * the stand, then adds the apps through a TabletBuilder and closes with Finish. The two halves
 * hold no reference to each other: the stand's button names PopupId.Tablet, the id under which the
 * builder registers the popup.
 */
using static Sudsbury.Game.Screens.NotificationCenter.Keys;
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Game.Scenes;

/// <summary>The tablet on the counter, and its apps in the order of the home screen.</summary>
internal static class TabletScene
{
    public static void Build(GameContent content, Transform room, Transform ui)
    {
        BuildStand(room);

        // One stock and one guide serve both the shop app and the popup that Finish creates, so
        // the two work on the same state.
        var stock = new ShopStock(content.Shop);
        var guide = new GuidedPurchases(content.GuidedPurchases);
        var tablet = new TabletBuilder(ui);
        tablet.App(SubApp.Shop, "Shop", "apps/shop", page => ShopApp.Build(page, stock, guide), ShopTutorialPrefix);
        tablet.App(SubApp.Customers, "Customers", "apps/customers", page => CustomersApp.Build(page, content.Characters, content.Traits), TabletCustomerPrefix);
        tablet.App(SubApp.Customization, "Decorate", "apps/decorate", page => DecorationApp.Build(page, content.Customizations), TabletCustomizationPrefix);
        tablet.App(SubApp.Stickers, "Stickers", "apps/stickers", page => StickersApp.Build(page, content.Stickers), TabletStickerPrefix);
        tablet.App(SubApp.Podcasts, "Podcasts", "apps/podcasts", page => PodcastsApp.Build(page, content.Cinematics));
        tablet.App(SubApp.Achievements, "Achievements", "apps/achievements", page => AchievementsApp.Build(page, content.Achievements),
            TabletAchievementPrefix);
        tablet.App(SubApp.Events, "Events", "apps/events", EventsApp.Build);
        tablet.App(SubApp.Automation, "Automation", "apps/automation", page => AutomationApp.Build(page, content));
        tablet.App(SubApp.PreviousDayResult, "Results", "apps/results", RecapApp.Build);
        tablet.App(SubApp.Settings, "Settings", "apps/settings", SettingsApp.Build);
        tablet.App(SubApp.Credits, "Credits", "apps/credits", CreditsApp.Build);
        // Leaving for the menu needs no screen, so this takes an icon alone and gives the press to
        // a confirm button.
        tablet.Icon("Main Menu", "apps/main-menu").With(new SceneLoadConfirmButton());
        tablet.Finish(stock, guide);
    }

    private static void BuildStand(Transform room)
    {
        const int order = RoomArt.DeskOrder + 3;
        var picture = room.Hang("room/tablet", order, 1730, 926);
        var stand = picture.Object;
        var size = picture.Sprite!.PixelSize / Screen.PixelsPerUnit;
        var middle = picture.Transform.Child("Middle");
        // Half the height up is the picture's middle if its origin is on the bottom edge. The
        // collider uses the same offset, so the two must move together.
        middle.LocalPosition = new Vector2(0, size.Y / 2);

        var area = stand.Add(new BoxCollider { Size = size, Offset = middle.LocalPosition });
        // The inner Add runs first, because CounterTablet needs the finished button, and that
        // button needs the collider made above.
        stand.Add(new CounterTablet(stand.Add(new ColliderButton(area) { ActualPosition = middle })));
        stand.Add(new PopupOpenButton(PopupManager.PopupId.Tablet) { OpenPopupSfx = Sounds.TabletOpen, BlockWhileMinigameActive = true });
        stand.Add(new TabletAttentionWobble());

        // On the frame's upper right rather than astride its corner, where the answers to a customer hang over it at every wobble.
        var badge = picture.Transform.Layer("Badge", order + 1, Sprite.Load("room/tablet-badge"));
        badge.Transform.LocalPosition = new Vector2(0.96f, 1.4f);
        badge.Object.Add(new PopIn { FromScale = 0 });
        stand.Add(new NotificationIndicator(badge.Object, TabletPrefix));
    }
}
