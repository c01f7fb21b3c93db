using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>
/// What a <see cref="Material"/> can do with the sprite that it has been asked to draw. The renderer's tint applies to all
/// of it.
/// </summary>
public readonly struct MaterialPainter
{
    private readonly SKCanvas _canvas;
    private readonly Rect _area;
    private readonly Color _tint;

    internal MaterialPainter(SKCanvas canvas, Sprite sprite, Rect area, Color tint, PropertyBlock properties) =>
        (_canvas, Sprite, _area, _tint, Properties) = (canvas, sprite, area, tint, properties);

    public Sprite Sprite { get; }

    /// <summary>The renderer's own values, or the material's where there is no renderer to have any.</summary>
    public PropertyBlock Properties { get; }

    /// <summary>The size of the sprite as drawn, in pixels, before the object's scale.</summary>
    public Vector2 Size => _area.Size;

    public void DrawPlain() => SpritePainter.DrawStretched(_canvas, Sprite.Artwork, Sprite.Region, _area, _tint);

    public void DrawShaded(Material material) => Stamp(new Decal(Sprite, new Vector2(0.5f), Size), material);

    /// <summary>Stamps a decal as it is. Plain stamps are batched, so dozens cost little.</summary>
    public void Stamp(in Decal decal)
    {
        if (IsUnseen(decal))
            return;

        _canvas.Save();
        _canvas.Concat(PlacementOf(decal).ToSkia());
        var area = Rect.FromCenter(default, decal.Size);
        SpritePainter.DrawStretched(_canvas, decal.Picture.Artwork, decal.Region, area, _tint * decal.Tint);
        _canvas.Restore();
    }

    /// <summary>Stamps a decal through a shader, which can look at the sprite beneath and so keep to its shape.</summary>
    public void Stamp(in Decal decal, Material material)
    {
        if (IsUnseen(decal))
            return;

        var unitSquareToCanvas = Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(decal.Size) * PlacementOf(decal);
        var inputs = new ShaderInputs(
            new SizedPicture(decal.Picture.Artwork, decal.Region, decal.Size),
            new SizedPicture(Sprite.Artwork, Sprite.Region, Size),
            unitSquareToCanvas * Matrix3x2.CreateTranslation(-_area.Min) * Matrix3x2.CreateScale(Vector2.One / Size),
            _canvas.TotalMatrix.ScaleOf(Vector2.One),
            _tint * decal.Tint,
            Properties,
            material.Properties);

        using var shader = ShaderProgram.Load(material.ShaderName).Bind(inputs);
        var paint = TintedPaint.For(Color.White);
        paint.Shader = shader;
        _canvas.Save();
        _canvas.Concat(unitSquareToCanvas.ToSkia());
        _canvas.DrawRect(Rect.FromCenter(new Vector2(0.5f), Vector2.One + new Vector2(2 * material.Margin) / decal.Size).ToSkia(), paint);
        _canvas.Restore();
        paint.Shader = null;
    }

    private static bool IsUnseen(in Decal decal) => decal.Size.X <= 0 || decal.Size.Y <= 0 || decal.Tint.A <= 0;

    private Matrix3x2 PlacementOf(in Decal decal) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(decal.Degrees)) * Matrix3x2.CreateTranslation(_area.PointAt(decal.Center));
}
