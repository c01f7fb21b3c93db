namespace Sudsbury.Engine.Physics;

/// <summary>
/// Tells the components on its object, each physics step, what touches <paramref name="area"/> and what has stopped
/// touching it. The object's own colliders do not count.
/// </summary>
public sealed class ContactSensor(Collider area) : Component
{
    private List<Collider> _touching = [];
    private List<Collider> _touchingBefore = [];

    protected internal override void OnPhysicsStep()
    {
        (_touching, _touchingBefore) = (_touchingBefore, _touching);
        Overlap.With(area, _touching);

        foreach (var other in _touchingBefore)
        {
            if (!_touching.Contains(other))
                Report(other, static (component, collider) => component.OnContactEnded(collider));
        }

        foreach (var other in _touching)
        {
            if (other.IsLive)
                Report(other, static (component, collider) => component.OnContactStay(collider));
        }
    }

    private void Report(Collider other, Action<Component, Collider> callback)
    {
        if (other.Transform.IsWithin(Transform))
            return;

        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i].IsLive)
                callback(Object.Components[i], other);
        }
    }
}
