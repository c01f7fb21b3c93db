using static Sudsbury.Game.Guidance.TutorialManager;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Workshop.Tour;

/// <summary>Every tutorial as a newcomer meets it, and the ones that only a particular moment brings.</summary>
internal sealed class GuidanceStops : TourArea
{
    public void FirstWeek()
    {
        using var run = GameRun.Launch();
        var player = new GuidedPlayer(run);
        player.TutorialSeen += id => Snap(Kebab(id));
        player.PlayUntilDay(4);
    }

    public void WetLoad()
    {
        using var run = new StationRun();
        var tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());
        run.Begin(Soiled(Shirt, 0) with { OverrideWetness = 0.8f }, Soiled(Towel, 0) with { OverrideWetness = 0.8f });
        run.RunFor(1);
        Snap(Kebab(tutorials.CurrentTutorialId));
    }

    public void TableFull()
    {
        using var run = new StationRun(["LintRoller"]);
        var tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());
        foreach (var id in new[] { TutorialId.BasketToWasherPickup, TutorialId.BasketToWasherPlace })
            tutorials.MarkTutorialCompleted(id);

        var garments = run.Begin(Soiled(Shirt), Soiled(Towel));
        var hand = new Hand(run);
        hand.Carry(garments[0], run.Station.DetailingTableZone);
        hand.TryCarry(garments[1], run.Station.DetailingTableZone);
        run.Step(2);
        Snap(Kebab(tutorials.CurrentTutorialId));
    }

    public void DetergentAndRuler()
    {
        using var run = new StationRun(["DetergentDirt", "Ruler"]);
        var tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());
        foreach (var id in new[] { TutorialId.BasketToWasherPickup, TutorialId.BasketToWasherPlace })
            tutorials.MarkTutorialCompleted(id);

        var garments = run.Begin(Soiled(Shirt, 0.8f), Soiled(Towel, 0));
        var hand = new Hand(run);
        hand.Carry(garments[0], run.Station.WasherZone);
        run.Step(2);
        Snap(Kebab(tutorials.CurrentTutorialId));

        tutorials.MarkTutorialCompleted(TutorialId.DetergentDirtPickupBeginner);
        tutorials.TryHideTutorial();
        hand.Carry(garments[1], run.Station.FoldingTableZone);
        run.Step(2);
        Snap(Kebab(tutorials.CurrentTutorialId));
    }

    public void IdleHandsAndMagnifier()
    {
        using var run = new StationRun();
        OverlayBuilder.BuildTooltip();
        NudgeBuilder.Build(null, run.Station);
        var magnifier = ExamineBuilder.Build(null, GameContent.Shipped.Shop);
        var garments = run.Begin(Soiled(Shirt, 0.5f), Soiled(Towel, 0.3f));
        run.RunFor(7.5f);
        Snap("moving");

        var hand = new Hand(run);
        hand.Carry(garments[0], run.Station.WasherZone);
        run.RunFor(7);
        Snap("tapping");

        hand.Tap(magnifier.HolderRect.ScreenBounds.Center);
        hand.Tap(garments[1].Transform);
        run.RunFor(0.5f);
        Snap("magnifier");
    }

    private static string Kebab(TutorialId? id) =>
        System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(id?.ToString() ?? "none");
}
