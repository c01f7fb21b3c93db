namespace Sudsbury.Engine.Hosting;

/// <summary>The one virtual screen, with its origin at the lower left. The host fits it to the window.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Bounds => new(0, 0, Width, Height);
}
