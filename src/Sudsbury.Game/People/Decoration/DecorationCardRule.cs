namespace Sudsbury.Game.People;

/// <summary>A decoration that bends the rules says so on its shop card, by how much, as in "Tips are 10% bigger".</summary>
public sealed class DecorationCardRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        foreach (var option in content.All<CustomizationSO>().Where(option => option.Effects.Count > 0))
        {
            if (option.ShopItem is not { } card)
            {
                yield return content.FaultIn(option, "It bends the rules but has no shop card to say so. Give it a shopItem.");
                continue;
            }

            foreach (var size in option.Effects.Select(SizeOf).OfType<string>())
            {
                if (!card.DisplayDescription.Contains(size, StringComparison.OrdinalIgnoreCase))
                    yield return content.FaultIn(card, $"Its card has to say what {option.Name} does: put '{size}' in the displayDescription.");
            }
        }
    }

    /// <summary>The words that a card uses for the size of an effect, where there is a usual way to say it.</summary>
    private static string? SizeOf(TraitEffectSO effect) => (effect.Apply, effect.Value) switch
    {
        (TraitApply.Multiply, 2) => "twice",
        (TraitApply.Multiply, var factor) => Percent(MathF.Abs(1 - factor)),
        (TraitApply.Add, 1) => "one more",
        (TraitApply.Add, > 0 and < 1 and var chance) => Percent(chance),
        _ => null,
    };

    private static string Percent(float fraction) => $"{Calc.RoundToInt(fraction * 100)}%";
}
