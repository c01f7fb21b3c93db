namespace Sudsbury.Engine.Ui;

/// <summary>Finds the graphics that stop the pointer at a point of the screen.</summary>
public static class UiRaycast
{
    public static Graphic? Topmost(Vector2 screenPoint) => Search(screenPoint, hits: null, only: null);

    /// <summary>Refills <paramref name="hits"/>, nearest first, from one canvas or from all.</summary>
    public static void All(Vector2 screenPoint, List<Graphic> hits, UiCanvas? only = null)
    {
        hits.Clear();
        Search(screenPoint, hits, only);
    }

    // With a list the search goes through everything; without one it ends at the first hit.
    private static Graphic? Search(Vector2 point, List<Graphic>? hits, UiCanvas? only)
    {
        var canvases = UiCanvas.BackToFront;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if ((only ?? canvas) == canvas && UiGroup.AllowPointer(canvas.Rect.Parent) && Search(canvas.Rect, point, hits) is { } hit)
                return hit;
        }

        return null;
    }

    private static Graphic? Search(UiRect rect, Vector2 point, List<Graphic>? hits)
    {
        Graphic? own = null;
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsLive: false }:
                    break;
                case UiGroup { BlocksPointer: false }:
                case UiClip when !rect.Contains(point):
                case IPointerFilter filter when !filter.Blocks(point):
                    return null;
                case Graphic { BlocksPointer: true } graphic:
                    own = graphic;
                    break;
            }
        }

        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            if (rect.Children[i] is UiRect child && UiCanvas.IsPartOfParent(child) && Search(child, point, hits) is { } hit)
                return hit;
        }

        if (own is null || !rect.Contains(point))
            return null;

        hits?.Add(own);
        return hits is null ? own : null;
    }
}
