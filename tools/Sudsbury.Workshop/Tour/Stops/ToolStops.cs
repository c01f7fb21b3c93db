/*
 * Photographs tools at work on a garment that gives them something to do. Most stops are a single
 * call to Show, which begins a run with one garment, carries it to the zone chosen by the caller,
 * takes the tool, aims, presses and snaps along the way. Beginner goes its own way because it
 * needs the tutorials running, and snaps their guidance before and after the roller is taken.
 */
using static Sudsbury.Game.Floor.ClothCondition.StainType;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Workshop.Tour;

/// <summary>Each tool in the middle of its work. The reticle is switched on.</summary>
internal sealed class ToolStops : TourArea
{
    /// <summary>
    /// Holds a name for each tool the stops take, so a stop for a new tool needs its entry here as
    /// well.
    /// </summary>
    private static readonly string[] s_owned =
    [
        "DetergentDirt", "DetergentGrass", "DetergentGrease", "DetergentBlood", "BakingSoda", "ChemicalSpray", "DryerSheet", "Iron",
        "LintRoller", "LintSpotter", "StickerScraper", "ThreadNeedle", "Glove",
    ];

    public void Detergent() => Show(ToolType.DetergentGrass, Soiled(Jeans, 0.7f, Grass), station => station.WasherZone);

    public void DryerSheets() => Show(ToolType.DryerSheet, Soiled(Towel) with { OverrideWetness = 0.4f }, station => station.DryerZone);

    public void BakingSoda() => Show(ToolType.BakingSoda, Soiled(Apron, 0.8f, Grease), station => station.DetailingTableZone);

    public void Spray() => Show(ToolType.ChemicalSpray, Soiled(Suit, 0.6f), station => station.FoldingTableZone);

    /// <summary>
    /// Dirt is set to 0 and the wrinkles raised, so that what the iron changes is not lost among
    /// stains. The roller, needle and scraper garments are prepared in the same way.
    /// </summary>
    public void Iron() => Show(ToolType.Iron, Soiled(Shirt, 0) with { OverrideWrinkle = 0.9f }, station => station.FoldingTableZone);

    public void LintRoller() => Show(ToolType.LintRoller, Soiled(Hoodie, 0) with { OverrideLint = 14 }, station => station.DetailingTableZone);

    public void Needle() => Show(ToolType.ThreadNeedle, Soiled(Shirt, 0) with { OverrideDamage = 0.6f }, station => station.DetailingTableZone);

    /// <summary>
    /// The pauses follow one another, so the four snaps fall 0.15, 0.25, 0.35 and 0.6 seconds after
    /// the press.
    /// </summary>
    public void Scraper() =>
        Show(ToolType.StickerScraper, Soiled(Shirt, 0) with { OverrideStickers = 1 }, station => station.DetailingTableZone, 0.15f, 0.1f, 0.1f, 0.25f);

    public void Glove() => Show(ToolType.Glove, Soiled(Jeans, 0), station => station.DetailingTableZone);

    /// <summary>A beginner told to take the roller, and then where to use it.</summary>
    public void Beginner()
    {
        using var run = new StationRun(s_owned);
        // Built by hand for this run, and before the garment arrives, so that the two steps marked
        // below are already out of the way by then.
        var tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());

        // Otherwise the walk to the washer holds the garment to the basket.
        tutorials.MarkTutorialCompleted(TutorialManager.TutorialId.BasketToWasherPickup);
        tutorials.MarkTutorialCompleted(TutorialManager.TutorialId.BasketToWasherPlace);
        var (garment, hand) = (run.Begin(Soiled(Hoodie, 0) with { OverrideLint = 14 })[0], new Hand(run));
        hand.Carry(garment, run.Station.DetailingTableZone);
        run.RunFor(1);
        Snap("take");

        hand.Take(ToolType.LintRoller, garment.Transform);
        run.RunFor(1);
        Snap("use");
    }

    private void Show(ToolType type, ClothingItem item, Func<MinigameManager, PlacementZone> place, params float[] pauses)
    {
        using var run = new StationRun(s_owned);
        SettingsService.SetBool(SettingsService.Keys.ToolReticle, true);
        var (garment, hand) = (run.Begin(item)[0], new Hand(run));
        hand.Carry(garment, place(run.Station));
        run.RunFor(0.5f);

        var tool = hand.Take(type, garment.Transform);
        // A tool that picks its own targets is aimed slightly off the nearest one, 0.15 across and
        // 0.1 down, which leaves the pointer and the chosen target apart in the picture. If it
        // finds none, or is another kind of tool, the garment's own position is used.
        var target = tool is IAutoTargetProvider picker && picker.TryGetNearestTarget(garment.Transform.Position, out var spot)
            ? spot + new Vector2(0.15f, -0.1f)
            : garment.Transform.Position;
        hand.AimAt(target);
        run.RunFor(0.5f);
        Snap("aimed");

        // The hand does not let go, so the tool is still in use through all the snaps that follow.
        hand.Press();
        // With no pauses given, the default yields a single wait of 0.22 seconds and one snap,
        // at-work-1.
        foreach (var (index, pause) in pauses.DefaultIfEmpty(0.22f).Index())
        {
            run.RunFor(pause);
            Snap($"at-work-{index + 1}");
        }
    }
}
