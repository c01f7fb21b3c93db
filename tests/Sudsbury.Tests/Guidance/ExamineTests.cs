/*
 * Checks the advice that ClothingExamineAdvisor writes for a garment and the magnifier that shows
 * it on screen. The advice tests lay a garment with chosen stains and damage at a station and ask
 * the advisor directly, with no magnifier involved. The magnifier tests build the tooltip overlay
 * and then the magnifier, drive it with a scripted Hand, and read the answer from the labels in
 * the tooltip. The last test needs the whole game with customers, because it compares the holder's
 * place with the conversation buttons.
 */
using static Sudsbury.Game.Floor.ClothCondition;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Guidance;

public sealed class ExamineTests
{
    private static ShopCatalog Shop => GameContent.Shipped.Shop;

    /// <summary>
    /// The given list replaces whatever stains Soiled set, so only the named kinds count and a
    /// level of 0 gives a shirt with nothing to wash out.
    /// </summary>
    private static ClothingItem Stained(params (StainType Kind, float Level)[] stains) => Soiled(Shirt) with
    {
        OverrideStains = [.. stains.Select(stain => new StainOverride { Kind = stain.Kind, Level = stain.Level })],
    };

    /// <summary>
    /// Each row holds the owned tools, the garment and the expected text. Damage of 0.3 goes before
    /// a grass stain. With blood at 0.41 against grease at 0.4 and only DetergentBlood owned, the
    /// text still recommends buying Baking Soda and adds the owned detergent as the stopgap. In the
    /// last row full wetness and wrinkles do not stop a clean shirt from being ready when no tool
    /// is owned.
    /// </summary>
    public static TheoryData<string[], ClothingItem, string> Advice => new()
    {
        { ["ThreadNeedle"], Stained((StainType.Grass, 0.2f)) with { OverrideDamage = 0.3f }, "Use the Thread & Needle to stitch up the tears." },
        { [], Stained((StainType.Grease, 0.4f), (StainType.Blood, 0.4f)), "Buy Baking Soda for the best result." },
        {
            ["DetergentBlood"], Stained((StainType.Grease, 0.4f), (StainType.Blood, 0.41f)),
            "Buy Baking Soda for the best result. For now, use Blood Detergent in the washer."
        },
        { ["ChemicalSpray"], Stained((StainType.Grease, 0.4f)), "Buy Baking Soda for the best result. For now, use Chemical Spray." },
        { ["DetergentDirt"], Stained((StainType.Normal, 0.2f)), "Use Dirt Detergent in the washer." },
        { [], Stained((StainType.Normal, 0)) with { OverrideWetness = 1, OverrideWrinkle = 1 }, "It is ready. Put it in the out basket." },
    };

    [Theory]
    [MemberData(nameof(Advice))]
    public void TheAdviceNamesTheMostUrgentJobAndTheBestToolOwned(string[] owned, ClothingItem garment, string advice)
    {
        using var run = new StationRun(owned);
        var cloth = run.Begin(garment)[0].Require<ClothCondition>();
        // The raw object name is tidied on the way: the outer spaces and "(Clone)" go and the
        // underscore becomes a space, which leaves "Work Shirt".
        var text = ClothingExamineAdvisor.GetText(cloth, Shop, objectName: " Work_Shirt(Clone) ");
        Assert.Equal(("Work Shirt", advice), (text.ObjectName, text.Blurb));
    }

    [Fact]
    public void DoingWhatTheMagnifierSaysMakesTheGarmentBetter()
    {
        using var bench = new Tests.Station.ToolBench();
        var cloth = bench.Lay(bench.Station.DetailingTableZone, Stained((StainType.Grease, 0.4f)) with { OverrideDamage = 0.3f })[0];
        // A local function, so each call reads the garment as it is at that moment.
        string Advice() => ClothingExamineAdvisor.GetText(cloth, Shop).Blurb;

        Assert.Equal("Use the Thread & Needle to stitch up the tears.", Advice());
        var needle = bench.Hand.Take(ToolType.ThreadNeedle, cloth.Transform);
        // The lambda looks for the nearest tear from where the needle is now, and gives null once
        // no target is found.
        bench.Hand.Rub(() => ((IAutoTargetProvider)needle).TryGetNearestTarget(needle.Transform.Position, out var tear) ? tear : null);
        bench.Run.RunFor(1);
        Assert.Equal(0, cloth.ActiveTearCount);

        Assert.Equal("Use Baking Soda to remove the grease stain.", Advice());
        bench.Hand.Take(ToolType.BakingSoda, cloth.Transform);
        // One dab only has to bring the grease below its starting 0.4, not remove it.
        bench.Hand.Dab(cloth.Transform.Position);
        Assert.True(cloth.GetStain(StainType.Grease) < 0.4f);
    }

    /// <summary>
    /// Trailing dots are cut before one is added, so "Done..." becomes "Done.", and outer spaces go
    /// before the first letter is lowered. Blank text stays empty and gets no full stop.
    /// </summary>
    [Theory]
    [InlineData("Done...", false, "Done.")]
    [InlineData("  Use it ", true, "use it.")]
    [InlineData(" ", false, "")]
    public void AFinishedTextEndsInExactlyOneFullStop(string text, bool lowerFirst, string finished) =>
        Assert.Equal(finished, ClothingExamineAdvisor.Finish(text, lowerFirst));

    [Fact]
    public void TheMagnifierReadsAGarmentAndGoesBackWhenPressedOnNothing()
    {
        using var run = new StationRun();
        OverlayBuilder.BuildTooltip();
        var magnifier = ExamineBuilder.Build(null, Shop);
        var garments = run.Begin(Stained((StainType.Normal, 0)), Stained((StainType.Normal, 0)));
        var hand = new Hand(run);
        // Lying in the out basket, the garment is expected to be called ready for its owner, not
        // sent to the basket it is already in.
        hand.Carry(garments[0], run.Station.OutBasketZone);

        hand.Tap(magnifier.HolderRect.ScreenBounds.Center);
        Assert.True(magnifier.IsHeld);
        // The held magnifier occupies the hand, so a garment cannot be lifted until it is back.
        Assert.False(hand.TryPickUp(garments[0]));

        hand.Tap(garments[0].Transform);
        Assert.True(magnifier.IsHeld);
        Assert.Contains("It is ready for its owner.", Captions());

        hand.Tap(new Vector2(Screen.Width / 2f, 40));
        Assert.False(magnifier.IsHeld);
        Assert.True(hand.TryPickUp(garments[0]));
    }

    [Theory]
    [InlineData(PointerKind.Mouse)]
    [InlineData(Hand.Gamepad)]
    public void TheButtonThatPutsAToolBackPutsTheMagnifierBack(PointerKind pointer)
    {
        using var run = new StationRun();
        OverlayBuilder.BuildTooltip();
        var magnifier = ExamineBuilder.Build(null, Shop);
        var garment = run.Begin(Stained((StainType.Normal, 0)))[0];
        var hand = new Hand(run, pointer);
        hand.Tap(magnifier.HolderRect.ScreenBounds.Center);
        // The cursor leaves the holder first, so the button has to work away from it.
        hand.MoveTo(Screen.Center);
        Assert.True(magnifier.IsHeld);

        // The mouse branch sends the secondary press as a raw input event, while the gamepad goes
        // through the Hand.
        if (pointer == Hand.Gamepad)
            hand.Push(GamepadButton.East);
        else
            run.Send(new InputEvent.PointerButtonChanged(PointerKind.Mouse, Screen.Center, PointerButton.Secondary, IsPressed: true));

        run.RunFor(0.1f);
        Assert.False(magnifier.IsHeld);
        Assert.True(hand.TryPickUp(garment));
    }

    [Fact]
    public void TheHolderLiesClearOfTheCustomersAnswers()
    {
        using var run = new GameRun(SceneNames.Gameplay, withCustomers: true);
        var bubble = run.Find<ConversationDisplay>().Bubble;
        // The answers are measured only once the customer's bubble can really be pressed.
        run.RunUntil(() => bubble.YesButton.IsReachable);
        var holder = run.Find<ExamineToolController>().HolderRect.ScreenBounds;
        Assert.All([bubble.YesButton, bubble.WhatButton], answer => Assert.False(holder.Overlaps(answer.Rect.ScreenBounds)));
    }

    /// <summary>
    /// Needs a tooltip to exist, so OverlayBuilder.BuildTooltip must have run before.
    /// </summary>
    private static IEnumerable<string> Captions() =>
        UITooltip.Current!.Panel.Object.GetAllInChildren<Label>().Select(label => label.Text);
}
