/*
 * Works the hand tools by pointer on a ToolBench and checks three things: what happens to the
 * garment, how many one-cent uses are billed, and whether the tool stays in the hand or returns to
 * its shelf. Most tests lay garments on a table, take a tool, press at chosen points and let the
 * clock run before they assert. Bills add up over a whole test, so later totals include earlier
 * presses. The tutorial tests also build the tutorials and follow which object the focus box
 * points at.
 */
using static Sudsbury.Game.Floor.ClothCondition.StainType;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;
using static Sudsbury.Tests.Station.ToolBench;
using TutorialId = Sudsbury.Game.Guidance.TutorialManager.TutorialId;

namespace Sudsbury.Tests.Station;

public sealed class ToolTests
{
    /// <summary>
    /// PocketTests draws its pointers from here too, so a kind added here also runs there.
    /// </summary>
    public static TheoryData<PointerKind> Pointers => [PointerKind.Mouse, PointerKind.Touch];

    [Theory]
    [MemberData(nameof(Pointers))]
    public void TheWorkerTakesEveryKindOfSoilThroughTheRightToolsAndLeavesThemOnTheirShelves(PointerKind pointer)
    {
        using var bench = new ToolBench(pointer);
        // The garments start in the basket instead of on a table, so the worker has to carry them
        // through every station by itself.
        var cloths = bench.Run.Begin(
            Soiled(Shirt, 0.8f, Blood) with { OverrideLint = 12, OverrideStickers = 3, OverrideDamage = 0.8f, OverrideWrinkle = 0.3f },
            Soiled(Jeans, 0.6f, Grass) with { OverrideLint = 6, OverrideStickers = 1 },
            Soiled(Suit, 0.35f)).ConvertAll(garment => garment.Require<ClothCondition>());

        new StationWorker(bench.Hand).WorkUntil(() => bench.Station.OutBasketZone.ItemCount == 3);

        Assert.All(cloths, cloth =>
        {
            Assert.Equal((0, 0, 0, 0f), (cloth.ActiveLintCount, cloth.ActiveStickerCount, cloth.ActiveTearCount, cloth.Wrinkle));
            Assert.InRange(cloth.OverallDirtiness, 0, 0.01f);
        });
        // Superset takes the required tags first, so the jeans may carry other tags as well.
        Assert.Superset(
            new HashSet<string> { GarmentTags.DetergentUsed, GarmentTags.DryerSheetUsed }, cloths[1].Require<GameplayTagContainer>().Tags.ToHashSet());
        Assert.All(Stage.FindAll<DraggableTool>(), AssertHome);
    }

    [Theory]
    [InlineData(PointerKind.Mouse, ToolType.DetergentDirt, DetergentType.Dirt)]
    [InlineData(PointerKind.Touch, ToolType.DetergentGrass, DetergentType.Grass)]
    [InlineData(PointerKind.Pen, ToolType.DetergentGrease, DetergentType.Grease)]
    [InlineData(PointerKind.Touch, ToolType.DetergentBlood, DetergentType.Blood)]
    public void EachPressPoursOneDoseAndAPressOnAButtonOrAShutWasherPoursNone(PointerKind pointer, ToolType bottle, DetergentType kind)
    {
        using var bench = new ToolBench(pointer);
        var (washer, hand) = (bench.Station.WasherAppliance, bench.Hand);
        bench.Lay(washer.PlacementZone, Soiled(Shirt));
        var tool = hand.Take(bottle, washer.Transform);

        // Six in a row, so that the presses fall in every way between the physics steps.
        for (var i = 0; i < 6; i++)
            hand.Dab(washer.Transform.Position);

        // A full second of holding must pour one dose, like a short dab. With the six dabs before
        // it that makes the seven expected below.
        bench.PressFor(1, washer.Transform.Position);
        hand.Dab(washer.LidTapTarget.Position);
        // The lid has to be shut before the last dab, or that press would land on an open washer
        // and pour an eighth dose.
        bench.Run.RunUntil(() => washer.Lid == ApplianceBase.LidState.Closed, limitSeconds: 2);
        hand.Dab(washer.Transform.Position + new Vector2(1.7f, -1.7f));

        Assert.Equal(Enumerable.Repeat(kind, 7), washer.DetergentsUsed);
        Assert.Equal(7, UsesBilled);
        Assert.True(tool.Pickupable.IsHeld);
    }

    [Fact]
    public void AFingerThatPutsAToolDownDoesNotUseItWhereItLastLay()
    {
        using var bench = new ToolBench(PointerKind.Touch);
        var dryer = bench.Station.DryerAppliance;
        bench.Run.Begin(Soiled(Shirt));
        // Sheets and bills must both equal the round number after the tool is put back. A stray
        // use on putting it down would make the first round read 2 instead of 1.
        for (var sheets = 1; sheets <= 3; sheets++)
        {
            var tool = bench.Hand.Take(ToolType.DryerSheet, dryer.Transform);
            bench.Hand.Dab(dryer.Transform.Position);
            bench.Hand.PutBack(tool);

            Assert.Equal((sheets, sheets), (dryer.SheetsUsed, UsesBilled));
            AssertHome(tool);
        }
    }

    /// <summary>
    /// The soda clears grease and blood from 0.4 to 0 and leaves dirt and grass as they were. The
    /// spray takes 0.1 from every stain and stops at zero: dirt 0.25 to 0.15, grass 0.05 to 0,
    /// grease and blood 0.4 to 0.3.
    /// </summary>
    [Theory]
    [InlineData(ToolType.BakingSoda, 0.25f, 0.05f, 0f)]
    [InlineData(ToolType.ChemicalSpray, 0.15f, 0f, 0.3f)]
    public void AStainToolTreatsOnlyGarmentsOnItsOwnTable(ToolType type, float dirt, float grass, float greaseAndBlood)
    {
        using var bench = new ToolBench();
        var (station, isSpray) = (bench.Station, type == ToolType.ChemicalSpray);
        var stained = Soiled(Towel) with
        {
            OverrideStains = [new() { Level = 0.25f }, new() { Kind = Grass, Level = 0.05f }, new() { Kind = Grease, Level = 0.4f }, new() { Kind = Blood, Level = 0.4f }],
        };
        var cloths = bench.Lay(isSpray ? station.FoldingTableZone : station.DetailingTableZone, stained, stained);
        // The second garment is moved off the tool's table, so that the same dab can be tried on a
        // garment the tool must refuse.
        bench.Hand.Carry(cloths[1].Require<Pickupable>(), isSpray ? station.DryerZone : station.InBasketZone);
        bench.Run.RunFor(0.5f);

        var tool = bench.Hand.Take(type, cloths[1].Transform);
        cloths.ForEach(cloth => bench.Hand.Dab(cloth.Transform.Position));

        Assert.Equal([dirt, grass, greaseAndBlood, greaseAndBlood], Enum.GetValues<ClothCondition.StainType>().Select(stain => MathF.Round(cloths[0].GetStain(stain), 3)));
        Assert.Equal(isSpray, cloths[0].Require<GameplayTagContainer>().HasTag(GarmentTags.ChemicalSprayUsed));
        // The four levels still add up to 0.25 + 0.05 + 0.4 + 0.4 = 1.1, so the garment elsewhere
        // is untouched, and the single cent billed shows that the refused dab was free.
        Assert.Equal(1.1f, cloths[1].OverallDirtiness, 1e-4f);
        Assert.Equal(1, UsesBilled);
        Assert.True(tool.Pickupable.IsHeld);
    }

    [Fact]
    public void TheIronBillsByThePulseAndGoesHomeOnlyWhenTheWholeTableIsSmooth()
    {
        using var bench = new ToolBench();
        var cloths = bench.Lay(bench.Station.FoldingTableZone, Soiled(Towel) with { OverrideWrinkle = 0.35f }, Soiled(Towel) with { OverrideWrinkle = 0.1f });
        var iron = bench.Hand.Take(ToolType.Iron, cloths[0].Transform);

        bench.PressFor(1.2f, cloths[0].Transform.Position);
        // Three pulses fit into 1.2 seconds and each takes 0.1, so 0.35 falls to 0.05 for three
        // cents.
        Assert.Equal((0.05f, 3), (MathF.Round(cloths[0].Wrinkle, 3), UsesBilled));
        bench.Run.RunFor(0.4f);
        Assert.True(iron.Outline.IsVisible);

        bench.PressFor(2, cloths[0].Transform.Position);
        // One more pulse removes the last 0.05, and the rest of the two seconds bills nothing
        // because the garment is already smooth.
        Assert.Equal((0, 4), (cloths[0].Wrinkle, UsesBilled));
        // The other towel on the table still has its creases, so the iron is not finished although
        // this garment is.
        Assert.True(iron.Pickupable.IsHeld);
        Assert.False(iron.Outline.IsVisible);

        bench.PressFor(1, cloths[1].Transform.Position);
        AssertHome(iron);

        // With nothing to do it stays in the hand until it is tried.
        bench.Hand.Take(ToolType.Iron, cloths[0].Transform);
        bench.Run.RunFor(1);
        Assert.True(iron.Pickupable.IsHeld);
        // A press on a smooth table sends the iron home without a charge: the total is 3 + 1 + 1 =
        // 5 from the earlier presses.
        bench.PressFor(1, cloths[0].Transform.Position);
        AssertHome(iron);
        Assert.Equal(5, UsesBilled);
    }

    [Theory]
    [MemberData(nameof(Pointers))]
    public void TheScraperPeelsOneStickerToAPressAndIsPaidForEach(PointerKind pointer)
    {
        using var bench = new ToolBench(pointer);
        var cloth = bench.Lay(bench.Station.DetailingTableZone, Soiled(Shirt) with { OverrideStickers = 3 }, Soiled(Towel))[0];
        var scraper = bench.Hand.Take(ToolType.StickerScraper, cloth.Transform);

        // Each round is a single press dragged over every sticker that is left. Just one may come
        // off, so the count must fall 3, 2, 1 however many spots the scraper crosses.
        for (var left = 3; left > 0; left--)
        {
            List<Vector2> spots = [];
            Assert.Equal(left, cloth.GetStickerWorldPositions(spots));
            foreach (var spot in spots)
            {
                bench.Hand.AimAt(spot);
                bench.Hand.Press();
                bench.Run.RunFor(0.6f);
            }

            // The release comes after the last spot, since letting go between spots would turn the
            // round into several presses.
            bench.Hand.Release();
        }

        // The wait lets the peel effects end and the scraper reach its shelf, both of which are
        // checked below.
        bench.Run.RunFor(1.2f);
        Assert.Equal(3 * StickerCents - UsesBilled, SaveSystem.Data.CashCents);
        Assert.NotEmpty(SaveSystem.Data.EncounteredStickerIds);
        Assert.Empty(Stage.FindAll<StickerPeelVfx>());
        AssertHome(scraper);
    }

    [Fact]
    public void TheNeedleBillsForAMissAndMendsSeveralTearsInOnePress()
    {
        using var bench = new ToolBench();
        var cloth = bench.Lay(bench.Station.DetailingTableZone, Soiled(Towel) with { OverrideDamage = 0.8f })[0];
        var needle = bench.Hand.Take(ToolType.ThreadNeedle, cloth.Transform);
        var outline = cloth.Require<Collider>();

        // The collider point nearest the corner of its bounds is on the garment but away from the
        // tears, so this press costs a cent and mends nothing.
        bench.PressFor(0.3f, outline.ClosestPoint(outline.Bounds.Max));
        bench.Run.RunFor(0.3f);
        Assert.Equal((3, 1), (cloth.ActiveTearCount, UsesBilled));

        // The hand follows the tear nearest to the needle and stops when none is left. All three
        // tears are mended for one further cent.
        bench.Hand.Rub(() => ((IAutoTargetProvider)needle).TryGetNearestTarget(needle.Transform.Position, out var tear) ? tear : null);
        bench.Run.RunFor(1);
        Assert.Equal((0f, 2), (cloth.Damage, UsesBilled));
        AssertHome(needle);
    }

    [Fact]
    public void TheRollerIsPaidForByThePulseEvenWhereNoLintIsInReach()
    {
        using var bench = new ToolBench();
        var cloth = bench.Lay(bench.Station.DetailingTableZone, Soiled(Towel) with { OverrideLint = 1 })[0];
        List<Vector2> lint = [];
        cloth.GetLintWorldPositions(lint);
        var outline = cloth.Require<Collider>();
        // The corners of the bounds are pulled onto the collider, and the one farthest from the
        // lint is chosen. The check below makes sure that it is more than 0.5 away, or the first
        // press might pick the lint up.
        var farthest = new[] { outline.Bounds.Min, outline.Bounds.Max, new(outline.Bounds.Min.X, outline.Bounds.Max.Y), new(outline.Bounds.Max.X, outline.Bounds.Min.Y) }
            .Select(outline.ClosestPoint).MaxBy(corner => Vector2.Distance(corner, lint[0]));
        Assert.True(Vector2.Distance(farthest, lint[0]) > 0.5f);

        var roller = bench.Hand.Take(ToolType.LintRoller, cloth.Transform);
        bench.PressFor(0.3f, farthest);
        // The empty pulse is billed and the lint stays. The next press, on the lint itself, brings
        // the bill to 2.
        Assert.Equal((1, 1), (cloth.ActiveLintCount, UsesBilled));

        // Once the pulse is over.
        bench.Run.RunFor(0.3f);
        bench.PressFor(0.3f, lint[0]);
        bench.Run.RunFor(1);
        Assert.Equal((0, 2), (cloth.ActiveLintCount, UsesBilled));
        AssertHome(roller);
    }

    [Fact]
    public void TheSpotterAndTheReticleShowOnlyWhenChosenAndWhileTheRollerIsInTheHand()
    {
        using var bench = new ToolBench();
        var cloth = bench.Lay(bench.Station.DetailingTableZone, Soiled(Towel) with { OverrideLint = 5 })[0];
        (float, bool) Aids() => (cloth.LintHighlight, Stage.FindAll<SpriteRenderer>().Exists(mark => mark.SortingOrder == ToolReticle.SortingOrder));

        var roller = bench.Hand.Take(ToolType.LintRoller, cloth.Transform);
        Assert.Equal((0, false), Aids());

        Buy("LintSpotter");
        SettingsService.SetBool(SettingsService.Keys.ToolReticle, true);
        // The purchase and the setting are given one step to take effect while the roller is
        // already in the hand.
        bench.Run.Step();
        Assert.Equal((1, true), Aids());

        bench.Hand.PutBack(roller);
        // Both aids must be gone as soon as the roller is put back, although the spotter is still
        // owned and the setting is still on.
        Assert.Equal((0, false), Aids());
    }

    [Fact]
    public void AToolSnatchedAtOnItsWayHomeStillEndsOnItsShelf()
    {
        using var bench = new ToolBench();
        var cloth = bench.Lay(bench.Station.FoldingTableZone, Soiled(Towel) with { OverrideWrinkle = 0.1f })[0];
        var iron = bench.Hand.Take(ToolType.Iron, cloth.Transform);
        // One touch of the iron smooths the 0.1 of creases, which leaves nothing to do and sends
        // the iron on its way. At 0.3 seconds it must still be moving for the snatch to mean
        // anything.
        bench.Hand.Dab(cloth.Transform.Position);
        bench.Run.RunFor(0.3f);
        Assert.True(iron.IsReturning);

        bench.Hand.Dab(iron.Pickupable.PickupCollider.Bounds.Center);
        bench.Hand.PutBack(iron);

        AssertHome(iron);
    }

    [Fact]
    public void TheAutomatedSprayStaysWithOneGarmentUntilItIsClean()
    {
        using var bench = new ToolBench();
        var cloths = bench.Lay(bench.Station.FoldingTableZone, Soiled(Towel, 0.15f), Soiled(Towel, 0.15f));
        var spray = bench.Run.Find<ChemicalSpray>();

        List<int> sprayed = [];
        // After the first spray the search starts from the second garment, so picking by distance
        // alone would switch to it. The spray has to finish the first one before it moves on.
        for (var from = cloths[0].Transform.Position; spray.TryGetNearestTarget(from, out var target); from = cloths[1].Transform.Position)
        {
            Assert.True(spray.ApplyAutoTick(target));
            sprayed.Add(cloths.FindIndex(cloth => cloth.Require<Collider>().Contains(target)));
        }

        // Each spray takes 0.1, so a stain of 0.15 needs two: 0.15 to 0.05, then to 0. Two
        // garments make four sprays and four cents.
        Assert.Equal([0, 0, 1, 1], sprayed);
        Assert.Equal(4, UsesBilled);
    }

    [Theory]
    [InlineData(ToolType.LintRoller, TutorialId.LintRollerPickupBeginner)]
    [InlineData(ToolType.Iron, TutorialId.IronPickupBeginner)]
    [InlineData(ToolType.DetergentDirt, TutorialId.DetergentDirtPickupBeginner)]
    public void ABeginnerIsShownToTakeAToolAndUseItUntilItHasDoneItsJobOnce(ToolType type, TutorialId pickUp)
    {
        using var bench = new ToolBench();

        // This beginner has already been walked from the basket to the washer, which would otherwise hold the garment back.
        SaveSystem.MarkTutorialCompleted(TutorialId.BasketToWasherPickup);
        SaveSystem.MarkTutorialCompleted(TutorialId.BasketToWasherPlace);

        // The ruler is bought days after the iron, so the two never ask at once in play.
        SaveSystem.MarkTutorialCompleted(TutorialId.RulerPickupBeginner);
        var tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());
        var station = bench.Station;
        // Each tool is paired with the place where it works and a garment that needs it, since the
        // tutorial asks for a tool when there is a job for it.
        var (table, needy) = type switch
        {
            ToolType.LintRoller => (station.DetailingTableZone, Soiled(Towel) with { OverrideLint = 2 }),
            ToolType.Iron => (station.FoldingTableZone, Soiled(Towel) with { OverrideWrinkle = 0.1f }),
            _ => (station.WasherZone, Soiled(Towel, 0.6f)),
        };
        var cloth = bench.Lay(table, needy)[0];
        var tool = Hand.Tool(type)!;
        // Detergent is poured into the washer, so the second beat points there and not at the
        // garment.
        var workOn = type == ToolType.DetergentDirt ? station.WasherAppliance.Transform : cloth.Transform;
        (TutorialId?, Transform?) Beat() => (tutorials.CurrentTutorialId, tutorials.FocusBox.Target);
        Assert.Equal((pickUp, tool.Transform), Beat());

        bench.Hand.Take(type, workOn);
        bench.Run.Step(2);
        // The step of one relies on the enum, where the usage tutorial comes straight after its
        // pickup tutorial. Keep the two together when adding values.
        Assert.Equal((pickUp + 1, workOn), Beat());

        bench.Hand.PutBack(tool);
        bench.Run.Step(2);
        // Putting the tool back unused returns the beginner to the pickup beat instead of
        // completing it.
        Assert.Equal((pickUp, tool.Transform), Beat());

        bench.Hand.Take(type, workOn);
        if (type == ToolType.DetergentDirt)
            bench.Hand.Dab(workOn.Position);
        else
            bench.Hand.Rub(() => cloth.HasLint || cloth.Wrinkle > 0 ? NextSpot() : null);

        bench.Hand.PutBack(tool);
        Assert.Equal((true, true, null), (SaveSystem.IsTutorialCompleted(pickUp), SaveSystem.IsTutorialCompleted(pickUp + 1), tutorials.CurrentTutorialId));

        // Lint spots are read afresh for every move because the roller removes them. A garment
        // without lint, as in the iron's case, is worked at its own position.
        Vector2 NextSpot()
        {
            List<Vector2> lint = [];
            return cloth.GetLintWorldPositions(lint) > 0 ? lint[0] : workOn.Position;
        }
    }

    [Fact]
    public void TheRulersBeatPointsAtEachNextFoldUntilTheGarmentIsFolded()
    {
        using var bench = new ToolBench();
        SaveSystem.MarkTutorialCompleted(TutorialId.BasketToWasherPickup);
        SaveSystem.MarkTutorialCompleted(TutorialId.BasketToWasherPlace);
        var tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());
        var jeans = bench.Lay(bench.Station.FoldingTableZone, Soiled(Jeans))[0].Require<PantsFoldable>();
        bench.Hand.Take(ToolType.Ruler, jeans.Transform);
        bench.Run.Step(2);

        while (!jeans.IsFullyFolded)
        {
            // The region is read again on each pass, since a dab folds it and the beat must then
            // point at the next one.
            var next = jeans.FirstActiveRegion!;
            Assert.Equal((TutorialId.RulerUsageBeginner, next.Transform), (tutorials.CurrentTutorialId, tutorials.FocusBox.Target));
            bench.Hand.Dab(next.HighlightCenterWorld);
        }

        bench.Run.Step(2);
        Assert.Equal((true, null), (SaveSystem.IsTutorialCompleted(TutorialId.RulerUsageBeginner), tutorials.CurrentTutorialId));
    }
}
