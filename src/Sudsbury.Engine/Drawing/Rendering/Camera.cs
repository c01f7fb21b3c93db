namespace Sudsbury.Engine.Drawing;

/// <summary>A straight-on view of the world.</summary>
public sealed class Camera
{
    static Camera() => StaticState.OnReset(() => Main = new Camera());

    /// <summary>The view on the screen. It is always there, and starts on the world's origin at 100 pixels to the unit.</summary>
    public static Camera Main { get; private set; } = new();

    public Vector2 Position { get; set; }

    /// <summary>How much of the world is seen, in units.</summary>
    public Vector2 ViewSize { get; set; } = Screen.Size / Screen.PixelsPerUnit;

    public Color Background { get; set; } = Color.Hex("#43304a");

    public Rect View => Rect.FromCenter(Position, ViewSize);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Position + (screenPoint - Screen.Center) / (Screen.Size / ViewSize);

    public Vector2 WorldToScreen(Vector2 worldPoint) => Screen.Center + (worldPoint - Position) * (Screen.Size / ViewSize);
}
