using System.Text;

namespace Sudsbury.Game.Screens;

public sealed partial class TabletCustomersScreen
{
    public const string HiddenText = "???";

    public required Label NameLabel { get; init; }

    public string HiddenNameLabel { get; init; } = HiddenText;

    public required UiRect TraitGridRoot { get; init; }

    /// <summary>Makes one trait's cell under the grid. Its first label, if any, is given the trait.</summary>
    public required Template<UiRect> TraitCellTemplate { get; init; }

    public string HiddenTraitLabel { get; init; } = HiddenText;

    public required FillBar LoyaltySlider { get; init; }

    /// <summary>Takes the colour of the customer's level.</summary>
    public required Graphic LoyaltyBarFill { get; init; }

    public required Label LoyaltyLabel { get; init; }

    /// <summary>"CatObsessed" reads "Cat Obsessed"; a run of capitals such as "LGBTQ" stays one word.</summary>
    public static string FormatTrait(CustomerTrait trait)
    {
        var name = trait.ToString();
        var text = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1]))
                text.Append(' ');

            text.Append(name[i]);
        }

        return text.ToString();
    }

    private void RefreshDetail()
    {
        if (_selected is not { } character)
        {
            ClearDetail();
            return;
        }

        NameLabel.Text = SaveSystem.HasMetCharacter(character) ? character.DisplayName : HiddenNameLabel;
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
