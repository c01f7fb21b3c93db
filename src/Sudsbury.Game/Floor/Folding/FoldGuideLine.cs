using static Sudsbury.Game.Floor.FoldRegion.FoldLineEdge;

namespace Sudsbury.Game.Floor;

/// <summary>The dashed line along which a region folds. It is a child of the region, and so comes and goes with it.</summary>
public static class FoldGuideLine
{
    private const int SortingOrder = 40;

    public static void AddTo(FoldRegion region)
    {
        var (dash, size) = (Sprite.Load("garments/fold-dash"), region.Box.Size);
        var isUpright = region.Edge is Left or Right or MiddleVertical;
        var side = region.Edge switch
        {
            Top => Vector2.UnitY,
            Bottom => -Vector2.UnitY,
            Left => -Vector2.UnitX,
            Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };

        var line = new SceneObject("Guide line", region.Transform);
        line.Transform.LocalPosition = region.Box.Offset + side * size / 2;
        line.Transform.LocalRotation = isUpright ? 90 : 0;

        // A whole number of dashes, so that the last is not cut off.
        var dashes = MathF.Round((isUpright ? size.Y : size.X) / dash.Size.X);
        line.Add(new SpriteRenderer(dash)
        {
            Fit = SpriteFit.Tiled,
            Size = dash.Size * new Vector2(dashes, 1),
            SortingOrder = SortingOrder,
        });
    }
}
