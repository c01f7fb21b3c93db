namespace Sudsbury.Engine.Drawing;

/// <summary>Colours at points from 0 to 1, in rising order, and the blends between them.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>Holds for most of the way, then fades to nothing.</summary>
    public static Gradient FadeOut { get; } = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    public Color At(float t)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (t < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Calc.InverseLerp(stops[i - 1].At, stops[i].At, t));
        }

        return stops[^1].Color;
    }
}
