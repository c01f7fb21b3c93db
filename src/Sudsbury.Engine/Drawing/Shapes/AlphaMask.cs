namespace Sudsbury.Engine.Drawing;

/// <summary>A grid of opacities from 0 to 255, counted from the lower left. Everything outside it is clear.</summary>
public sealed class AlphaMask
{
    private readonly byte[] _cells;

    internal AlphaMask(int width, int height, Func<int, int, byte> alphaAt)
    {
        (Width, Height) = (width, height);
        _cells = new byte[width * height];
        for (var i = 0; i < _cells.Length; i++)
            _cells[i] = alphaAt(i % width, i / width);
    }

    public int Width { get; }

    public int Height { get; }

    public byte this[int x, int y] => (uint)x < Width && (uint)y < Height ? _cells[y * Width + x] : (byte)0;
}
