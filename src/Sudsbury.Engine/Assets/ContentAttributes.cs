namespace Sudsbury.Engine.Assets;

/// <summary>
/// The property that a bare value or list stands for, so that <c>!MinDay 5</c> can mean <c>!MinDay {minDay: 5}</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ShorthandAttribute : Attribute;

/// <summary>The range, both ends included, of a number or of each number in a list.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter)]
public class WithinAttribute(double min, double max) : Attribute
{
    internal bool Allows(double value) => value >= min && value <= max;

    internal string Describe() => double.IsPositiveInfinity(max) ? $"{min} or more" : $"from {min} to {max}";
}

public sealed class AtLeastAttribute(double min) : WithinAttribute(min, double.PositiveInfinity);
