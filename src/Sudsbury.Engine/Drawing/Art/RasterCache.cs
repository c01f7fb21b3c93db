using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>
/// Keeps the pixels of whatever is being drawn, at about the size it is shown. A sprite that changes size, or a window that
/// does, is drawn from the nearest size at hand until a sharper one has been painted in the background.
/// </summary>
internal sealed class RasterCache
{
    /// <summary>Half again what the busiest view shows at once, so that turning back to the last one seldom paints again.</summary>
    private const long BudgetAtFullHd = 48L << 20;

    /// <summary>For glyphs, path masks and layers. Left alone Skia hoards 256 MB of them, which on software GL is our memory.</summary>
    private const long SkiaBudget = 24L << 20;

    /// <summary>Skia keeps the textures of dropped pictures to reuse, though few come back at the same size.</summary>
    private const long SkiaKeepsUnusedMilliseconds = 5000;

    /// <summary>A picture may be blown up this much before a larger one is worth painting.</summary>
    private const float Slack = 1.12f;

    /// <summary>A tween passes through many sizes; only one that lasts this many frames is painted.</summary>
    private const int FramesToSettle = 4;

    private const int FramesBetweenSweeps = 30;
    private const int FramesToKeepSpareSizes = 600;

    private readonly Dictionary<Artwork, List<Raster>> _rasters = [];

    /// <summary>
    /// What was asked to be prepared since the last frame was shown. The game asks as it plays, and the rasters are made
    /// as the next frame is drawn, so that playing allocates nothing; before frames are shown at all, they wait for the first.
    /// </summary>
    private readonly HashSet<Artwork> _toPrepare = [];
    private GRContext? _gpu;
    private float _density = 1;
    private int _frame;
    private int _lastUnload;
    private long _heldAfterSweep;

    static RasterCache() => StaticState.OnReset(() =>
    {
        Shared.IsRealTime = false;
        Shared._toPrepare.Clear();
    });

    public static RasterCache Shared { get; } = new();

    /// <summary>Whether frames are being shown to someone, and not just stepped or photographed.</summary>
    public bool IsRealTime { get; private set; }

    /// <summary>The pictures that are being painted or are still to be begun on.</summary>
    public int PendingCount =>
        IsRealTime ? _toPrepare.Count + _rasters.Values.Sum(sizes => sizes.Count(raster => raster.IsPending)) : 0;

    /// <summary>Grows each time a picture is asked for before it is ready at that size.</summary>
    public int StandIns { get; private set; }

    /// <summary>Grows by the size of each picture let go of, which a host may take as the time to hand memory back.</summary>
    public long ReleasedBytes { get; private set; }

    /// <summary>Outside real time every picture is painted on the spot, at its best size, and nothing is prepared ahead.</summary>
    public void BeginFrame(GRContext? gpu, float density, bool isRealTime)
    {
        if (gpu != _gpu)
        {
            Clear();
            gpu?.SetResourceCacheLimit(SkiaBudget);
        }

        (_gpu, _density, IsRealTime) = (gpu, density, isRealTime);
        if (isRealTime && _toPrepare.Count > 0)
            PrepareWhatWasAsked();

        var isSweepDue = ++_frame % FramesBetweenSweeps == 0 || !isRealTime;

        // A scene's worth of new pictures can arrive between two sweeps, and would raise the peak with the old ones kept;
        // but a view that by itself holds more than the budget is only swept again once it has grown.
        if (isSweepDue || HeldBytes() > Math.Max(Budget, _heldAfterSweep))
            Sweep();

        if (isSweepDue)
            TidySkia();
    }

    public void Prepare(Artwork artwork)
    {
        if (!artwork.IsLive)
            _toPrepare.Add(artwork);
    }

    private void PrepareWhatWasAsked()
    {
        foreach (var artwork in _toPrepare)
            StartPreparing(artwork);

        _toPrepare.Clear();
    }

    private void StartPreparing(Artwork artwork)
    {
        var sizes = SizesOf(artwork);
        if (Nearest(sizes, artwork.PixelsAt(_density)) is not { } raster)
        {
            raster = At(artwork, sizes, _density);
            raster.Start();
        }

        raster.LastUsed = _frame;
    }

    /// <summary>The scale to paint at: the window's density, or some half-octaves above or below it.</summary>
    public float RoundScale(float scale) =>
        _density * MathF.Pow(2, Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale / (_density * Slack))), -8, 4) / 2);

    /// <param name="artwork">What to show.</param>
    /// <param name="scale">Device pixels to one pixel of the artwork.</param>
    public SKImage Get(Artwork artwork, float scale)
    {
        var sizes = SizesOf(artwork);
        scale = RoundScale(scale);
        var raster = At(artwork, sizes, scale);

        if (IsRealTime && !raster.IsReady)
        {
            if (raster.LastUsed != _frame)
                raster.Streak = raster.LastUsed == _frame - 1 ? raster.Streak + 1 : 1;

            raster.LastUsed = _frame;
            if (raster.Streak >= FramesToSettle)
                raster.Start();

            // Whatever first appears small is probably growing, so its first picture is no smaller than it was drawn.
            raster = Nearest(sizes, raster.Pixels) ?? At(artwork, sizes, MathF.Max(scale, _density));
            StandIns++;
        }

        raster.LastUsed = _frame;
        return raster.GetImage(_gpu);
    }

    public bool IsOpaque(Artwork artwork) => _rasters.GetValueOrDefault(artwork)?.Exists(raster => raster.IsOpaque) ?? false;

    public void NoteSceneUnloaded() => _lastUnload = _frame;

    public void ReleaseUnused() => Drop((raster, _) => raster.LastUsed <= _lastUnload && !raster.IsLasting);

    public void Clear()
    {
        Drop((_, _) => true);
        (_gpu, IsRealTime, _heldAfterSweep) = (null, false, 0);
    }

    /// <summary>
    /// The started raster that best stands in for a size: a finished one first, and rather too large than too small.
    /// </summary>
    private static Raster? Nearest(List<Raster> sizes, SKSizeI wanted)
    {
        Raster? best = null;
        var leastCost = float.MaxValue;
        foreach (var raster in sizes)
        {
            var ratio = (float)raster.Pixels.Width / wanted.Width;
            var cost = (ratio >= 1 ? MathF.Log2(ratio) : -4 * MathF.Log2(ratio)) + (raster.IsReady ? 0 : 100);
            if (raster.IsStarted && cost < leastCost)
                (best, leastCost) = (raster, cost);
        }

        return best;
    }

    private static Raster At(Artwork artwork, List<Raster> sizes, float scale)
    {
        var pixels = artwork.PixelsAt(scale);
        foreach (var raster in sizes)
        {
            if (raster.Pixels == pixels)
                return raster;
        }

        sizes.Add(new Raster(artwork, pixels));
        return sizes[^1];
    }

    private List<Raster> SizesOf(Artwork artwork) => CollectionsMarshal.GetValueRefOrAddDefault(_rasters, artwork, out _) ??= [];

    private void Sweep()
    {
        Drop((raster, sizes) => _frame - raster.LastUsed > FramesToKeepSpareSizes
            && sizes.Exists(other => other.IsReady && other.LastUsed > raster.LastUsed));

        if (HeldBytes() - Budget is > 0 and var excess)
            DropOldest(excess);

        _heldAfterSweep = HeldBytes();
    }

    private void DropOldest(long excess)
    {
        HashSet<Raster> oldest = [];
        var all = _rasters.Values.SelectMany(sizes => sizes);
        foreach (var raster in all.Where(raster => raster.LastUsed < _frame - 1 && !raster.IsLasting).OrderBy(raster => raster.LastUsed))
        {
            oldest.Add(raster);
            if ((excess -= raster.Bytes) <= 0)
                break;
        }

        Drop((raster, _) => oldest.Contains(raster));
    }

    private long Budget => (long)(BudgetAtFullHd * MathF.Max(1, _density * _density));

    private long HeldBytes()
    {
        var bytes = 0L;
        foreach (var sizes in _rasters.Values)
        {
            foreach (var raster in sizes)
                bytes += raster.Bytes;
        }

        return bytes;
    }

    private void TidySkia()
    {
        if (_gpu is null)
            return;

        _gpu.GetResourceCacheUsage(out _, out var before);
        _gpu.PurgeUnusedResources(SkiaKeepsUnusedMilliseconds);
        _gpu.GetResourceCacheUsage(out _, out var after);
        ReleasedBytes += before - after;
    }

    private void Drop(Func<Raster, List<Raster>, bool> isUnwanted)
    {
        foreach (var (artwork, sizes) in _rasters)
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (!isUnwanted(sizes[i], sizes))
                    continue;

                ReleasedBytes += sizes[i].Bytes;
                sizes[i].Dispose();
                sizes.RemoveAt(i);
            }

            if (sizes.Count == 0)
                _rasters.Remove(artwork);
        }
    }
}
