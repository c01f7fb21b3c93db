/*
 * Makes the tools of the station and sets them on their perches. Build calls one helper per tool;
 * the helper describes the tool in a ToolDesign and gives ToolBuilder a function that makes the
 * working component. The component comes back, so that Automate can add its automation and Teach
 * its tutorial beats. The shelves must have hung a perch for each tool before Build runs, because
 * ToolBuilder looks the perch up by tool type and a missing one throws.
 */
using TutorialId = Sudsbury.Game.Guidance.TutorialManager.TutorialId;

namespace Sudsbury.Game.Scenes;

/// <summary>Stocks the shelves.</summary>
internal sealed partial class StationTools(StationBuilder station, GameContent content, EconomySO economy)
{
    private readonly ToolBuilder _tools = new(station.Shelves, economy);
    private readonly StationParts _parts = station.Parts;

    public void Build()
    {
        // Baking soda, the detergents and the dryer sheets do not pass through Automate, so they
        // stay out of Automatable, which lists the others in the order of these calls.
        BuildBakingSoda();
        Automate(BuildLintRoller(), new SweepStrategy { IsVertical = true });
        Automate(BuildStickerScraper(), new HopStrategy());
        Automate(BuildThreadNeedle(), new ParkStrategy());
        Automate(BuildGlove(), new HopStrategy());

        // The last argument is the tip in pixels from the middle of the picture: here 59 to the
        // left and 56 up. ToolBuilder moves the picture the opposite way, so that this point falls
        // on the object's origin.
        var everyday = BuildDetergent(DetergentType.Dirt, "#9cc8ff", new(ToolType.DetergentDirt, "detergent-dirt", ToolSounds.DetergentDirt, new(-59, 56)));
        // The only detergent with tutorial beats. They are tied to the washer's zone, and the
        // focus is a function, so the washer's transform is read when asked for.
        Teach(everyday, _parts.Washer.PlacementZone, TutorialId.DetergentDirtPickupBeginner, Detergent.IsDirtyEnough, () => _parts.Washer.Transform);
        BuildDetergent(DetergentType.Grass, "#b4eb8f", new(ToolType.DetergentGrass, "detergent-grass", ToolSounds.DetergentGrass, new(-46, 66)));
        BuildDetergent(DetergentType.Grease, "#ffd97a", new(ToolType.DetergentGrease, "detergent-grease", ToolSounds.DetergentGrease, new(-46, 66)));
        BuildDetergent(DetergentType.Blood, "#ffa8a0", new(ToolType.DetergentBlood, "detergent-blood", ToolSounds.DetergentBlood, new(-54, 60)));
        BuildDryerSheets();

        Automate(BuildChemicalSpray(), new HopStrategy { RetargetInterval = 0.7f });

        // The iron works by time and not by area, so a creased sock takes it many passes.
        Automate(BuildIron(), new SweepStrategy { Speed = 6, MaxPassesPerGarment = 30 });
        Automate(BuildRuler(), new HopStrategy { RetargetInterval = 0.7f });
    }

    /// <summary>
    /// ToolBuilder calls the function that makes the component after it has added the grip, the
    /// Pickupable and the trigger, so the component can count on all three.
    /// </summary>
    private BakingSoda BuildBakingSoda() => _tools.Build(
        new ToolDesign(ToolType.BakingSoda, "baking-soda", ToolSounds.BakingSoda, new(-63, 41)),
        parts => new BakingSoda(parts, _parts.DetailingTable) { ClickVfx = ToolEffects.Powder });

    private LintRoller BuildLintRoller()
    {
        // Reach widens the contact circle from the default 0.2 to 0.35. WorksWhileHeldDown makes
        // ToolBuilder supply a Hold animation beside the one for a click.
        var roller = _tools.Build(
            new ToolDesign(ToolType.LintRoller, "lint-roller", ToolSounds.LintRoller, new(-22, 26)) { Reach = 0.35f, WorksWhileHeldDown = true },
            parts => new LintRoller(parts, _parts.DetailingTable)
            {
                Pop = new LintPop(ToolEffects.LooseLint) { LintSizeMultiplier = 1.45f },
                PulseVfx = ToolEffects.Fluff,
            });
        // Require finds the Pickupable that ToolBuilder put on the same object.
        roller.Object.Add(new LintSpotter(roller.Require<Pickupable>(), _parts.DetailingTable, content.Get<ShopItemSO>(ShopItemNames.LintSpotter)));
        // Only the pick-up id is given. Teach adds one to it for the usage beat, so the two ids
        // must stay neighbours in TutorialId.
        Teach(roller, _parts.DetailingTable, TutorialId.LintRollerPickupBeginner, LintRoller.HasLint);
        return roller;
    }

    private StickerScraper BuildStickerScraper() => _tools.Build(
        new ToolDesign(ToolType.StickerScraper, "sticker-scraper", ToolSounds.StickerScraper, new(-50, 60)) { WorksWhileHeldDown = true },
        parts => new StickerScraper(parts, _parts.DetailingTable) { PeelVfx = ToolEffects.PeelingSticker, PulseVfx = ToolEffects.Stars });

    private ThreadNeedle BuildThreadNeedle() => _tools.Build(
        new ToolDesign(ToolType.ThreadNeedle, "thread-needle", ToolSounds.ThreadNeedle, new(-63, 53)) { WorksWhileHeldDown = true },
        parts => new ThreadNeedle(parts, _parts.DetailingTable) { RepairVfx = ToolEffects.Mending, PulseRotation = 9 });

    private PocketPicker BuildGlove() => _tools.Build(
        new ToolDesign(ToolType.Glove, "glove", ToolSounds.Glove, new(-53, 61)),
        parts => new PocketPicker(parts, _parts.DetailingTable, new PocketFinds(economy)
        {
            CoinVfx = ToolEffects.Spilled("coin", 4),
            BanknoteVfx = ToolEffects.Spilled("banknote", 2),
            ClueVfx = ToolEffects.Clue,
            EmptyVfx = ToolEffects.Spilled("fluff", 2),
        }));

    /// <summary>
    /// The caller must keep the two in step: the type goes to the component, while the tool type in
    /// the design picks the perch.
    /// </summary>
    private Detergent BuildDetergent(DetergentType type, string bubbleColor, ToolDesign design) =>
        _tools.Build(design, parts => new Detergent(parts, type) { ClickVfx = ToolEffects.Bubbles(Color.Hex(bubbleColor)) });

    /// <summary>
    /// With a zero tip the origin is the middle of the picture. LeavesItsBox makes ToolBuilder
    /// supply the resting picture as the cover too.
    /// </summary>
    private DryerSheet BuildDryerSheets() => _tools.Build(
        new ToolDesign(ToolType.DryerSheet, "dryer-sheets", ToolSounds.DryerSheet, Vector2.Zero) { LeavesItsBox = true },
        parts => new DryerSheet(parts) { ClickVfx = ToolEffects.Sparkles });

    private ChemicalSpray BuildChemicalSpray() => _tools.Build(
        new ToolDesign(ToolType.ChemicalSpray, "chemical-spray", ToolSounds.ChemicalSpray, new(-76, 50)),
        parts => new ChemicalSpray(parts, _parts.FoldingTable) { ClickVfx = ToolEffects.Mist });

    private Iron BuildIron()
    {
        var iron = _tools.Build(
            new ToolDesign(ToolType.Iron, "iron", ToolSounds.Iron, new(-5, -38)) { Reach = 0.3f, WorksWhileHeldDown = true },
            parts => new Iron(parts, _parts.FoldingTable) { PulseVfx = ToolEffects.Steam, PulseVfxLifetime = 1, PulseRotation = 4 });
        Teach(iron, _parts.FoldingTable, TutorialId.IronPickupBeginner, Iron.HasWrinkle);
        return iron;
    }

    /// <summary>Gives a tool its two beginner beats; the usage beat's id follows the pick-up beat's.</summary>
    private static void Teach(DraggableTool tool, PlacementZone zone, TutorialId pickup, Func<Transform, bool> needsIt, Func<Transform?>? usageFocus = null) =>
        tool.Object.Add(new ToolTutorialBeats(tool, zone, pickup, pickup + 1, needsIt) { UsageFocus = usageFocus });

    private Ruler BuildRuler()
    {
        // The controller goes on the station's root and not under the ruler's perch, which is
        // active only while the ruler is owned.
        var folds = _parts.Root.Object.Add(new FoldController(_parts.FoldingTable.Require<Collider>()));
        var ruler = _tools.Build(
            new ToolDesign(ToolType.Ruler, "ruler", ToolSounds.Ruler, new(-55, 55)),
            parts => new Ruler(parts, _parts.FoldingTable, folds) { ClickVfx = ToolEffects.Sparkles });
        Teach(ruler, _parts.FoldingTable, TutorialId.RulerPickupBeginner, Ruler.IsReadyToFold, ruler.GetUsageFocus);
        return ruler;
    }
}
