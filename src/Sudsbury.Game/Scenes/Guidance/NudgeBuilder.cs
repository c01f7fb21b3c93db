namespace Sudsbury.Game.Scenes;

/// <summary>The two idle hands, one that carries and one that taps, over the station and the counter.</summary>
public static class NudgeBuilder
{
    public static NudgeManager Build(Transform? ui, MinigameManager station)
    {
        var canvas = Kit.Canvas("Nudges", CanvasOrder.Nudges, ui);
        var tools = station.Object.GetAllInChildren<DraggableTool>(includeInactive: true)
            .DistinctBy(tool => tool.ToolType)
            .ToDictionary(tool => tool.ToolType);
        var moving = new GuideHand(TutorialBuilder.Hand(canvas, "guide/hand-grab"));
        var tapping = new GuideHand(TutorialBuilder.Hand(canvas, "guide/hand-tap"));
        return canvas.Add(new NudgeManager(new NudgeParts(station, tools), moving, tapping));
    }
}
