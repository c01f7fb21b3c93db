/*
 * Runs the gameplay scene to see how the HUD, the tablet stand, the opening hours and the
 * conversation bubble behave together. Each test starts its own GameRun, triggers a change through
 * a notification, a save flag or a minigame, and lets time pass before reading the screen. The
 * waits matter because gauges and wobble change over several frames.
 */
namespace Sudsbury.Tests.Interface;

public sealed class HudInTheShopTests
{
    [Fact]
    public void The_open_station_brings_up_the_gauges_and_stills_the_tablet()
    {
        using var run = new GameRun(SceneNames.Gameplay);
        var hud = run.Find<HUDManager>();
        var tablet = new SceneObject("Wobbler").Add(new TabletAttentionWobble()).Transform;
        NotificationCenter.Notify(NotificationCenter.Keys.NextDay);
        run.RunFor(0.1f);
        // Shows that the tablet really wobbles first, otherwise the zero after the station opens
        // would prove nothing.
        Assert.NotEqual(0, tablet.LocalRotation);
        Assert.Equal(0, hud.Gauges.Alpha);

        run.Find<MinigameManager>().Activate(new MinigameSettings([new ClothingItem { Kind = ClothingItem.Type.Shirt }]));
        run.Step();
        Assert.Equal(0, tablet.LocalRotation);

        run.RunFor(3);
        Assert.Equal((1, "100%"), (hud.Gauges.Alpha, hud.Gauges.Dry.Text));

        hud.SetSatisfactionPanelVisible(false);
        run.RunFor(0.3f);
        Assert.Equal((0, "0%"), (hud.Gauges.Alpha, hud.Gauges.Overall.Text));
    }

    [Fact]
    public void The_calendar_opens_the_day_at_the_hours_the_shop_has_bought()
    {
        var hours = GameContent.Shipped.OpeningHours;
        // The hours are marked as owned in the setup callback, so that the scene finds them bought
        // when the day opens.
        using var run = new GameRun(SceneNames.Gameplay, () => SaveSystem.MarkOwned(hours.UnlockExtendedHours!), withCustomers: true);
        run.RunFor(0.5f);

        var opening = hours.ExtendedHours with { };
        // If both sets of hours began alike, the date text could not tell which one was used.
        Assert.NotEqual(hours.GrandOpening.StartHour24, opening.StartHour24);
        Assert.Equal($"Day 1 - {opening.FormatTimeStringSnapped()}", run.Find<HUDManager>().DateTimeText.Text);
    }

    [Fact]
    public void The_answers_to_a_customer_leave_the_tablets_badge_in_sight_at_the_top_of_its_wobble()
    {
        using var run = new GameRun(SceneNames.Gameplay);
        NotificationCenter.Notify(NotificationCenter.Keys.NextDay);
        run.RunFor(1);
        var stand = run.Find<TabletAttentionWobble>();
        var badge = stand.Object.GetAllInChildren<SpriteRenderer>().Single(layer => layer.Object.Name == "Badge");
        // Sets the stand to the full angle by hand, so the result does not depend on the moment in
        // the swing.
        stand.Transform.LocalRotation = stand.Angle;

        var lit = Rect.Around([Camera.Main.WorldToScreen(badge.Bounds.Min), Camera.Main.WorldToScreen(badge.Bounds.Max)]);
        var bubble = run.Find<ConversationDisplay>().Bubble;
        // Guards against a badge that projects to almost nothing, which no button could ever
        // overlap.
        Assert.True(lit.Width > 40, $"The badge is {lit}.");
        Assert.All([bubble.WhatButton, bubble.YesButton], answer => Assert.False(answer.Rect.ScreenBounds.Overlaps(lit), $"{answer.Rect.ScreenBounds} covers {lit}."));
    }
}
