using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>A region of an artwork, shown at a size in pixels, and where its unit square lies in a shader's coordinates.</summary>
internal readonly record struct PlacedPicture(Artwork Artwork, Rect Region, Vector2 Size, Matrix3x2 Placement)
{
    public static PlacedPicture Of(Sprite sprite) => new(sprite.Artwork, sprite.Region, sprite.PixelSize, Matrix3x2.Identity);

    public SKShader ToShader(float deviceScale, SKShaderTileMode beyond)
    {
        var stretch = Size / (Artwork.Size * Region.Size);
        return RasterCache.Shared.Get(Artwork, deviceScale * MathF.Max(stretch.X, stretch.Y)).ToShader(Region, Placement, beyond);
    }
}

/// <summary>Everything that one pass of a shader is given.</summary>
internal readonly record struct ShaderInputs(
    PlacedPicture Picture,
    PlacedPicture Beneath,
    float DeviceScale,
    Color Tint,
    PropertyBlock RendererValues,
    PropertyBlock MaterialValues)
{
    public PropertyBlock BlockWith(string name) =>
        RendererValues.Has(name) ? RendererValues : MaterialValues.Has(name) ? MaterialValues : Material.Globals;
}
