/*
 * Compares the object hit with the list from the last call: those that no longer contain the hit
 * are told first, then the newcomers, from the hit upwards.
 */
namespace Sudsbury.Engine.Ui;

/// <summary>Keeps the chain of objects under the pointer, and tells those that join or leave it.</summary>
internal sealed class HoverTracker
{
    private readonly List<SceneObject> _hovered = [];

    public void MoveOnto(SceneObject? hit, PointerEvent pointer)
    {
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var hovered = _hovered[i];
            if (hit is not null && hit.Transform.IsWithin(hovered.Transform))
                continue;

            _hovered.RemoveAt(i);
            hovered.Tell<IHoverTarget>(pointer, static (target, e) => target.OnPointerLeft(e));
        }

        // The climb can stop at the first object already listed, because its ancestors were listed
        // along with it.
        for (var entered = hit; entered is not null && !_hovered.Contains(entered); entered = entered.Transform.Parent?.Object)
        {
            _hovered.Add(entered);
            entered.Tell<IHoverTarget>(pointer, static (target, e) => target.OnPointerEntered(e));
        }
    }
}
