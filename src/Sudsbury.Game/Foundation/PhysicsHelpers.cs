namespace Sudsbury.Game.Foundation;

public static class PhysicsHelpers
{
    public static void SetLayer(SceneObject sceneObject, string newLayer, bool applyToChildren = false)
    {
        sceneObject.Layer = LayerMask.LayerNamed(newLayer);
        if (!applyToChildren)
            return;

        foreach (var child in sceneObject.Transform.Children.Where(child => child.Object.IsActiveSelf))
            SetLayer(child.Object, newLayer, applyToChildren);
    }
}
