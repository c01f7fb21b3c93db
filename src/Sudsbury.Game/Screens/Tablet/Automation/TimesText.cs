using System.Globalization;

namespace Sudsbury.Game.Screens;

/// <summary>A speed as the player reads it: 1.5 as "x1.5" and 3 as "x3".</summary>
public static class TimesText
{
    public static string Of(float factor) => string.Create(CultureInfo.InvariantCulture, $"x{factor:0.##}");
}
