using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>One artwork at one size: first wanted, then painted on whichever thread gets to it, then a texture.</summary>
internal sealed class Raster(Artwork artwork, SKSizeI pixels) : IDisposable
{
    private readonly Lazy<SKImage> _painted = new(() => Paint(artwork, pixels));
    private Task? _work;
    private SKImage? _image;

    public SKSizeI Pixels => pixels;

    public bool IsLasting => artwork.IsLasting;

    public long Bytes => IsStarted ? 4L * pixels.Width * pixels.Height : 0;

    public int LastUsed { get; set; }

    /// <summary>For how many frames in a row this size has been asked for.</summary>
    public int Streak { get; set; }

    public bool IsStarted => _work is not null || _image is not null;

    public bool IsReady => _image is not null || _work is { IsCompleted: true };

    public bool IsPending => IsStarted && !IsReady;

    public bool IsOpaque => _image?.AlphaType == SKAlphaType.Opaque;

    public void Start() => _work ??= Task.Run(() => _painted.Value);

    /// <summary>The pixels, painted here and now if no other thread has begun on them.</summary>
    public SKImage GetImage(GRContext? gpu)
    {
        try
        {
            _image ??= _painted.Value;
        }
        catch (Exception exception)
        {
            artwork.ReportBroken(exception);
            using var nothing = new SKBitmap(1, 1);
            nothing.Erase(SKColors.Transparent);
            _image = SKImage.FromBitmap(nothing);
        }

        // Outside Skia's budget, because our cache decides what stays; and the copy in memory goes at once.
        if (gpu is not null && !_image.IsTextureBacked && _image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            _image.Dispose();
            _image = texture;
        }

        return _image;
    }

    public void Dispose()
    {
        if (_image is not null)
            _image.Dispose();
        else
            _work?.ContinueWith(_ => _painted.Value.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private static SKImage Paint(Artwork artwork, SKSizeI pixels)
    {
        var bitmap = artwork.Rasterize(pixels);

        // An image that is marked opaque is drawn without blending, and what lies behind it may not be drawn at all.
        var isOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xfeffffffu);
        using var pixmap =
            new SKPixmap(bitmap.Info.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul), bitmap.GetPixels());
        return SKImage.FromPixels(pixmap, (_, _) => bitmap.Dispose());
    }
}
