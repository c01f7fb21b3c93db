namespace Sudsbury.Game.Scenes;

/// <summary>The shop: the counter, the station behind it, and the screens over both.</summary>
internal static class GameplayScene
{
    public static void Build()
    {
        StationScene.Build(GameContent.Shipped, GameContent.Shipped.Economy);

        var ui = new SceneObject(UIVisibilityToggle.UiRootName).Transform;
        var room = RoomBuilder.Build(ui, GameContent.Shipped);
        TabletScene.Build(GameContent.Shipped, room, ui);
        RewardBuilder.Build(ui, HudBuilder.Build(ui));
        NightBuilder.Build(ui);
        OverlayBuilder.BuildDialog(ui);
    }
}
