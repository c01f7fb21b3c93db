namespace Sudsbury.Game.People;

/// <summary>An order's garments as a customer would describe them: by the worst of each thing. All is 0 for no garments.</summary>
public readonly struct Load(IReadOnlyList<ClothingItem> items)
{
    public float Wrinkle => Worst(item => item.OverrideWrinkle);

    public float Lint => Worst(item => item.OverrideLint);

    public float Damage => Worst(item => item.OverrideDamage);

    /// <summary>Wet but not stained, so that it needs only the dryer.</summary>
    public bool IsOnlySoaked => DialogueTableSO.IsOnlySoaked(items);

    private IEnumerable<StainOverride> Stains => items.SelectMany(item => item.OverrideStains);

    public float Stain(ClothCondition.StainType kind) =>
        Stains.Where(stain => stain.Kind == kind).Select(stain => stain.Level).Append(0).Max();

    public bool Has(Func<ClothingItem.Type, bool> test) => items.Any(item => test(item.Kind));

    private float Worst(Func<ClothingItem, float> amount) => items.Select(amount).Append(0).Max();
}
