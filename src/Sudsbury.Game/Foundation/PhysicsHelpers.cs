namespace Sudsbury.Game.Foundation;

public static class PhysicsHelpers
{
    /// <summary>Puts an object on the collision layer of that name and, when asked, every active object below it.</summary>
    public static void SetLayer(SceneObject gameObject, string newLayer, bool applyToChildren)
    {
        var layer = LayerMask.LayerNamed(newLayer);
        gameObject.Layer = layer;
        if (applyToChildren)
            SetOnActiveDescendants(gameObject.Transform, layer);
    }

    // What lies below an inactive object is inactive too, so the walk stops there.
    private static void SetOnActiveDescendants(Transform parent, int layer)
    {
        foreach (var child in parent.Children)
        {
            if (!child.Object.IsActive)
                continue;

            child.Object.Layer = layer;
            SetOnActiveDescendants(child, layer);
        }
    }
}
