/*
 * Describes what a shader pass draws with: pictures at their shown sizes, and blocks of values
 * searched by name.
 */
using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>A region of an artwork, shown at a size in pixels.</summary>
internal readonly record struct SizedPicture(Artwork Artwork, Rect Region, Vector2 Size)
{
    public static SizedPicture Of(Sprite sprite) => new(sprite.Artwork, sprite.Region, sprite.PixelSize);

    public SKShader ToShader(float deviceScale, SKShaderTileMode beyond)
    {
        // Half of a 200 pixel wide artwork shown 300 wide is stretched 3 times; at device scale 2
        // it is requested at 6.
        var stretch = Size / (Artwork.Size * Region.Size);
        var image = RasterCache.Shared.Get(Artwork, deviceScale * MathF.Max(stretch.X, stretch.Y));
        return image.ToShader(Region, Matrix3x2.Identity, beyond);
    }
}

/// <summary>Everything that one pass of a shader is given.</summary>
internal readonly record struct ShaderInputs(
    SizedPicture Picture,
    SizedPicture Beneath,
    Matrix3x2 PictureToBeneath,
    float DeviceScale,
    Color Tint,
    PropertyBlock RendererValues,
    PropertyBlock MaterialValues)
{
    /// <summary>
    /// The renderer wins over the material. Globals is returned even without the name, so unset
    /// values read as empty.
    /// </summary>
    public PropertyBlock BlockWith(string name) =>
        RendererValues.Has(name) ? RendererValues : MaterialValues.Has(name) ? MaterialValues : Material.Globals;
}
