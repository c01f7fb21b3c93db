using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>A picture that changes from frame to frame, such as a camera's view or a clip.</summary>
internal sealed class LiveArtwork(Vector2 size, Action<SKCanvas> paint) : Artwork(size)
{
    private bool _isPainting;

    public override bool IsLive => true;

    public override void Paint(SKCanvas canvas)
    {
        // A camera may well be looking at its own picture.
        if (_isPainting)
            return;

        _isPainting = true;
        try
        {
            paint(canvas);
        }
        finally
        {
            _isPainting = false;
        }
    }
}
