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

    /// <summary>A camera that is switched off leaves its picture blank, and costs nothing however often it is shown.</summary>
    public bool Enabled { get; set; } = true;

    public Rect View => Rect.FromCenter(Position, ViewSize);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Position + (screenPoint - Screen.Center) / (Screen.Size / ViewSize);

    public Vector2 WorldToScreen(Vector2 worldPoint) => Screen.Center + (worldPoint - Position) * (Screen.Size / ViewSize);

    /// <summary>A live picture of what this camera sees, for the interface to show. It costs nothing while it is not shown.</summary>
    public Sprite ToSprite(Vector2 pixelSize) => Sprite.Of("camera", new LiveArtwork(pixelSize, canvas =>
    {
        if (!Enabled)
            return;

        canvas.Translate(0, pixelSize.Y);
        canvas.Scale(pixelSize.X / Screen.Width, -pixelSize.Y / Screen.Height);
        WorldPainter.Shared.DrawBelowInterface(canvas, this);
    }));
}
