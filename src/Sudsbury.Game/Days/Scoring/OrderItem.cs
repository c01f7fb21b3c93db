namespace Sudsbury.Game.Days;

/// <summary>A garment of the order that is being judged.</summary>
public record OrderItem(ClothCondition Condition, ClothingSO Clothing)
{
    public string DisplayName => Clothing.Name;
}
