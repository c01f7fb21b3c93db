namespace Sudsbury.Game.Screens;

public sealed partial class TabletCustomersScreen
{
    public const string HiddenText = "???";

    public required Label NameLabel { get; init; }

    public string HiddenNameLabel { get; init; } = HiddenText;

    /// <summary>What the shop knows of them, once they have been met.</summary>
    public Label? DescriptionLabel { get; init; }

    public required UiRect TraitGridRoot { get; init; }

    /// <summary>Makes one trait's cell under the grid. Its first label, if any, is given the trait.</summary>
    public required Template<UiRect> TraitCellTemplate { get; init; }

    public string HiddenTraitLabel { get; init; } = HiddenText;

    public required FillBar LoyaltySlider { get; init; }

    /// <summary>Takes the colour of the customer's level.</summary>
    public required Graphic LoyaltyBarFill { get; init; }

    public required Label LoyaltyLabel { get; init; }

    /// <summary>Where the card finds what each trait is called.</summary>
    public TraitCatalog Traits { get; init; } = new();

    public string FormatTrait(CustomerTrait trait) => Traits.NameOf(trait);

    private void RefreshDetail()
    {
        if (_selected is not { } character)
        {
            ClearDetail();
            return;
        }

        var isMet = SaveSystem.HasMetCharacter(character);
        NameLabel.Text = isMet ? character.DisplayName : HiddenNameLabel;
        DescriptionLabel?.Text = isMet ? character.CollectionDescription : "";
        RebuildTraitCells(character);

        var count = SaveSystem.GetDisplayLoyaltyCount(character);
        var loyalty = SaveSystem.LoyaltyLevels;
        LoyaltySlider.Amount = loyalty?.ProgressToNext(count) ?? 0;

        // Someone yet to reach the first level is shown that one, with an empty bar.
        if (loyalty is { Levels: [_, ..] levels })
        {
            var level = levels[Math.Clamp(loyalty.LevelIndexFor(count), 0, levels.Count - 1)];
            (LoyaltyLabel.Text, LoyaltyBarFill.Color) = (level.Name, level.BarColor);
        }
        else
        {
            (LoyaltyLabel.Text, LoyaltyBarFill.Color) = ("", Color.White);
        }
    }

    private void RebuildTraitCells(CharacterSO character)
    {
        ClearTraitGrid();
        var known = SaveSystem.GetOrCreateCustomerProgress(character).KnownTraits;
        foreach (var trait in character.Traits.Where(trait => trait != CustomerTrait.None))
        {
            var cell = TraitCellTemplate.Spawn(TraitGridRoot);
            cell.Object.GetInChildren<Label>(includeInactive: true)?.Text = known.Contains(trait) ? FormatTrait(trait) : HiddenTraitLabel;
        }
    }

    private void ClearDetail()
    {
        NameLabel.Text = "";
        DescriptionLabel?.Text = "";
        ClearTraitGrid();
        LoyaltySlider.Amount = 0;
        LoyaltyLabel.Text = "";
    }

    private void ClearTraitGrid()
    {
        for (var i = TraitGridRoot.Children.Count - 1; i >= 0; i--)
        {
            var cell = TraitGridRoot.Children[i].Object;
            cell.SetActive(false);
            cell.Destroy();
        }
    }
}
