/*
 * Assembles the shop from the shipped content in one pass, handing on what one builder returns to
 * the next that needs it. The station comes first because the nudges search it for tools, and the
 * room precedes the scheduler and tablet, which take its parts.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The shop: the counter, the station behind it, and the screens over both.</summary>
internal static class GameplayScene
{
    public static void Build()
    {
        var content = GameContent.Shipped;
        var station = StationScene.Build(content, content.Economy);

        var ui = new SceneObject(UIVisibilityToggle.UiRootName).Transform;
        var (room, conversation, customer) = RoomBuilder.Build(ui, content);
        new SceneObject("Scheduler").Add(new Scheduler(content, conversation, customer));
        TabletScene.Build(content, room, ui);
        RewardBuilder.Build(ui, HudBuilder.Build(ui));
        NightBuilder.Build(ui);
        NudgeBuilder.Build(ui, station);
        ExamineBuilder.Build(ui, content.Shop);
        TutorialBuilder.Build(ui, content.All<TutorialSO>());
        OverlayBuilder.BuildDialog(ui);
    }
}
