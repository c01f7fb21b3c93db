namespace Sudsbury.Harness;

public sealed partial class TabletUser
{
    // Two thirds of the list's height, so that each drag starts and ends within it.
    private const float LongestDrag = 400;

    public AchievementsScreen Achievements =>
        Stage.FindFirst<AchievementsScreen>() ?? throw new InvalidOperationException("The achievements app is not open.");

    /// <summary>Drags the achievements up the screen by so many pixels, or down for a negative number.</summary>
    public void ScrollAchievements(float pixels)
    {
        for (var left = pixels; MathF.Abs(left) > 1;)
        {
            var drag = Math.Clamp(left, -LongestDrag, LongestDrag);
            DragColumn(Achievements.List, drag);
            left -= drag;
        }
    }

    /// <summary>Drags the list up until its last row is in view.</summary>
    public void ScrollAchievementsToEnd()
    {
        for (var drags = 0; Achievements.List.Position > 1e-3f; drags++)
        {
            if (drags == Achievements.Entries.Count)
                throw new InvalidOperationException($"The achievements stop short of their end, at {Achievements.List.Position}.");

            DragColumn(Achievements.List, LongestDrag);
        }
    }

    /// <summary>Drags a vertical list from its middle, holding still before letting go so that it is not flung.</summary>
    public void DragColumn(ScrollView list, float pixels)
    {
        var middle = list.Viewport.ScreenBounds.Center;
        hand.MoveTo(middle - new Vector2(0, pixels / 2));
        hand.Press();
        hand.MoveTo(middle + new Vector2(0, pixels / 2));
        hand.Run.RunFor(SettleSeconds);
        hand.Release();
    }
}
