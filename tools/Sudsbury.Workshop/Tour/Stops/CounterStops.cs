/*
 * Snaps conversations at the reception counter, and portraits with their mouths open. Apart from
 * Cast, the stops follow one path: make a CounterRun, start a dialogue on its customer, run until
 * the answers are up, and snap. Cast needs no conversation, so it lays portraits and mouths
 * straight into a HeadlessRun. Each run is disposed before the next is made, so the loops start
 * afresh for each customer or sheet.
 */
namespace Sudsbury.Workshop.Tour;

internal sealed class CounterStops : TourArea
{
    private static GameContent Content => GameContent.Shipped;

    public void Greeting()
    {
        using var counter = new CounterRun();
        var mabel = Content.Get<CharacterSO>("Character_JamLady");
        counter.Customer.StartDialogue(mabel.CustomIntroDialogues[0], mabel);
        counter.RunFor(0.15f);
        Snap("arriving");
        // Catches the line half typed with the mouth open: between 31 and 59 characters showing
        // and the mouth on shape A at the same moment.
        counter.RunUntil(() => counter.Bubble.Text.VisibleCharacters is > 30 and < 60 && counter.Customer.Mouth.Shape == MouthShape.A);
        Snap("speaking");
        counter.RunUntilAnswers();
        Snap("answers");
        counter.Customer.ExitAndAdvance(null);
        counter.RunFor(1);
        Snap("empty");
    }

    public void Important()
    {
        using var counter = new CounterRun();
        // Written here rather than taken from the content, with a price and a long line to show on
        // the important paper.
        var offer = new ConversationStatement
        {
            Text = "GRUFF ASKS ONE SMALL FAVOUR! (It's about the rabbit's costume. I can do you a <i>receipt</i>.)",
            YesResponse = new() { DisplayTextOverride = "Pay the goat $5 to go away", CostCents = 500, OnceKey = "tour" },
            WhatResponse = new() { DisplayTextOverride = "Certainly not" },
        };
        counter.Customer.StartDialogue(
            new DialogueSO { Statements = [offer] }, Content.Get<CharacterSO>("Character_MascotGoat"),
            paperStyle: ConversationDisplay.PaperStyle.Important);
        counter.RunUntilAnswers();
        Snap();
    }

    public void LongestLine()
    {
        using var counter = new CounterRun();
        // MaxBy gives null for an empty sequence, so at least one instruction text must exist.
        var longest = SpeechRule.LongestInstructions().MaxBy(text => text.Length)!;
        var line = new ConversationStatement { Text = longest, HasWhatResponse = false };
        counter.Customer.StartDialogue(
            new DialogueSO { Statements = [line] }, Content.Get<CharacterSO>("Character_Vampire"),
            paperOverride: Sprite.Load("events/harvest/order-paper"));
        counter.RunUntilAnswers();
        Snap();
    }

    /// <summary>
    /// Every customer at the counter, with two answers under their words and the outline of the basket before them, so that
    /// what they hold can be seen against the bubble, the bell and the outline.
    /// </summary>
    public void Lineup()
    {
        var line = new ConversationStatement
        {
            Text = "Two shirts and the good tablecloth, please. The gravy got to it before the guests did.",
            YesResponse = new() { DisplayTextOverride = "Leave it with me" },
            WhatResponse = new() { DisplayTextOverride = "Which gravy?" },
        };
        foreach (var customer in Content.Characters.Items)
        {
            using var counter = new CounterRun();
            // Switched on directly, so that the outline shows without playing on to a delivery.
            Stage.FindFirst<ReceptionWorldController>()!.DropHint.SetActive(true);
            counter.Customer.StartDialogue(new DialogueSO { Statements = [line] }, customer);
            counter.RunUntilAnswers();
            // Character_JamLady becomes jamlady.
            Snap(customer.Name.Replace("Character_", "", StringComparison.Ordinal).ToLowerInvariant());
        }
    }

    /// <summary>Every customer with their mouth open, sixteen to a sheet.</summary>
    public void Cast()
    {
        const float scale = 0.4f;
        foreach (var (sheet, customers) in Content.Characters.Items.Chunk(16).Index())
        {
            using var run = new HeadlessRun();
            new SceneObject("Wall").Add(new SpriteRenderer(Sprite.White) { Size = new Vector2(20), Color = Palette.MintLight });
            foreach (var (index, customer) in customers.Index())
            {
                var portrait = new SceneObject(customer.Name).Add(new SpriteRenderer(customer.Portrait) { SortingOrder = 1 });
                // Six to a row, centred on x 0: index 0 lands at (-7.75, 1.9) and index 15, the
                // last of a full sheet, at (1.55, -5.1).
                portrait.Transform.LocalPosition = new Vector2((index % 6 - 2.5f) * 3.1f, 1.9f - index / 6 * 3.5f);
                portrait.Transform.LocalScale = new Vector2(scale);
                // The mouth hangs under the portrait, so it moves and scales with it, and its
                // higher sorting order draws it on top.
                var mouth = new Mouth(new SceneObject("Mouth", portrait.Transform).Add(new SpriteRenderer { SortingOrder = 2 }));
                mouth.FitTo(customer);
                mouth.Say('a');
            }

            run.Step();
            Snap($"{sheet + 1}");
        }
    }
}
