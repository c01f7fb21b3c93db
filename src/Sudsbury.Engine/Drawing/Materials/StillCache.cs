using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>
/// Remembers what a material painted for as long as its values stay the same. On software GL a shaded sprite costs several
/// times a plain one, and most of them lie untouched most of the time.
/// </summary>
internal sealed class StillCache
{
    /// <summary>Values that change every frame or two are cheaper to draw directly.</summary>
    private const int FramesToSettle = 3;

    private const int FramesToKeep = 60;

    private readonly Dictionary<(PropertyBlock Owner, SKSizeI Pixels), Still> _stills = [];
    private GRContext? _gpu;
    private bool _isRealTime;
    private int _frame;

    public static StillCache Shared { get; } = new();

    public void BeginFrame(GRContext? gpu, bool isRealTime)
    {
        _frame++;
        Forget(gpu == _gpu ? _frame - (isRealTime ? FramesToKeep : 1) : int.MaxValue);
        (_gpu, _isRealTime) = (gpu, isRealTime);
    }

    public void Clear() => Forget(int.MaxValue);

    public void Draw(SKCanvas canvas, Sprite sprite, Rect area, Color tint, Material material, PropertyBlock properties)
    {
        var scale = RasterCache.Shared.RoundScale(canvas.TotalMatrix.ScaleOf(Vector2.One));
        var pixels = new SKSizeI(Math.Max(1, Calc.RoundToInt(area.Width * scale)), Math.Max(1, Calc.RoundToInt(area.Height * scale)));
        var still = CollectionsMarshal.GetValueRefOrAddDefault(_stills, (properties, pixels), out _) ??= new Still();
        still.LastUsed = _frame;

        var recipe = new Recipe(sprite, material, properties.Version, material.Properties.Version, Material.Globals.Version);
        if (still.Recipe != recipe)
            still.StartOver(recipe);

        // Whole texels all round, so that the remembered picture lines up with the one it replaces.
        var margin = MathF.Ceiling(material.Margin * scale);
        var texel = area.Size / new Vector2(pixels.Width, pixels.Height);
        var whole = Rect.FromCenter(area.Center, area.Size + 2 * margin * texel);
        if (still.Image is null && (!_isRealTime || ++still.SteadyFrames > FramesToSettle))
            still.Image = Remember(sprite, area, whole, texel, material, properties);

        if (still.Image is { } image)
        {
            SpritePainter.DrawImage(canvas, image, SKRect.Create(image.Width, image.Height), whole, tint);
            return;
        }

        // A picture that is only standing in for a sharper one must not be remembered.
        var standIns = RasterCache.Shared.StandIns;
        material.Paint(new MaterialPainter(canvas, sprite, area, tint, properties));
        if (RasterCache.Shared.StandIns != standIns)
            still.SteadyFrames = 0;
    }

    private SKImage Remember(Sprite sprite, Rect area, Rect whole, Vector2 texel, Material material, PropertyBlock properties)
    {
        var info =
            new SKImageInfo(Calc.RoundToInt(whole.Width / texel.X), Calc.RoundToInt(whole.Height / texel.Y), SKColorType.Rgba8888);
        using var surface =
            _gpu is null ? SKSurface.Create(info) : SKSurface.Create(_gpu, budgeted: false, info, 0, GRSurfaceOrigin.TopLeft);
        surface.Canvas.Clear();
        surface.Canvas.Scale(1 / texel.X, -1 / texel.Y);
        surface.Canvas.Translate(-whole.Left, -whole.Top);
        material.Paint(new MaterialPainter(surface.Canvas, sprite, area, Color.White, properties));
        var still = surface.Snapshot();

        // Painted now rather than with the frame: left to the frame's flush, software GL kept the storage of the art a still
        // was painted from after that art had been dropped, and the working set grew by some megabytes a day in one scene.
        surface.Flush(submit: false);
        return still;
    }

    private void Forget(int unusedSince)
    {
        foreach (var (key, still) in _stills)
        {
            if (still.LastUsed >= unusedSince)
                continue;

            still.Image?.Dispose();
            _stills.Remove(key);
        }
    }

    private readonly record struct Recipe(Sprite Sprite, Material Material, int RendererValues, int MaterialValues, int GlobalValues);

    private sealed class Still
    {
        public Recipe Recipe { get; private set; }

        public SKImage? Image { get; set; }

        public int SteadyFrames { get; set; }

        public int LastUsed { get; set; }

        public void StartOver(Recipe recipe)
        {
            Image?.Dispose();
            (Recipe, Image, SteadyFrames) = (recipe, null, 0);
        }
    }
}
