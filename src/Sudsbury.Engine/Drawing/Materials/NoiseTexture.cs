namespace Sudsbury.Engine.Drawing;

/// <summary>
/// Smooth noise that tiles: coarse in red, finer in green, finest in blue. Shaders sample it, since computed noise differs
/// between drivers.
/// </summary>
internal static class NoiseTexture
{
    private const int Side = 256;

    public static Sprite Picture { get; } = Create();

    private static Sprite Create()
    {
        var random = new Random(7);
        var (red, green, blue) = (Lattice(8), Lattice(16), Lattice(32));
        return Sprite.FromPixels("noise", Side, Side, (x, y) => new Color(Blend(red, x, y), Blend(green, x, y), Blend(blue, x, y)));

        float[][] Lattice(int cells) =>
            [.. Enumerable.Range(0, cells).Select(_ => Enumerable.Range(0, cells).Select(_ => random.NextSingle()).ToArray())];
    }

    private static float Blend(float[][] lattice, int x, int y)
    {
        var (cells, step) = (lattice.Length, Side / lattice.Length);
        return float.Lerp(Across(lattice[y / step]), Across(lattice[(y / step + 1) % cells]), Calc.SmoothStep(y % step / (float)step));

        float Across(float[] row) => float.Lerp(row[x / step], row[(x / step + 1) % cells], Calc.SmoothStep(x % step / (float)step));
    }
}
