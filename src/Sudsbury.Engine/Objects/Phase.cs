using System.Reflection;

namespace Sudsbury.Engine.Objects;

/// <summary>The live components that override one repeating callback, in running order.</summary>
internal sealed class Phase(string callbackName, Action<Component> callback)
{
    public static readonly Comparison<Component> RunningOrder =
        (a, b) => (a.ExecutionOrder, a.Serial).CompareTo((b.ExecutionOrder, b.Serial));

    private readonly Dictionary<Type, bool> _overriders = [];
    private readonly HashSet<Component> _enlisted = [];
    private readonly List<Component> _members = [];
    private bool _needsSorting;

    /// <summary>Finds out ahead whether a kind of component has this callback, which takes a look at the type.</summary>
    public void Learn(Type type) => Overrides(type);

    public void Enlist(Component component)
    {
        if (!Overrides(component.GetType()) || !_enlisted.Add(component))
            return;

        _members.Add(component);
        _needsSorting = true;
    }

    public void Run()
    {
        DropDisabled();
        if (_needsSorting)
            _members.Sort(RunningOrder);

        _needsSorting = false;
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            var component = _members[i];
            if (component.IsLive && component.HasStarted && !component.Object.IsDoomed)
                component.Call(callback);
        }
    }

    public void Clear()
    {
        _enlisted.Clear();
        _members.Clear();
    }

    private void DropDisabled()
    {
        for (var i = _members.Count - 1; i >= 0; i--)
        {
            if (_members[i].IsLive)
                continue;

            _enlisted.Remove(_members[i]);
            _members.RemoveAt(i);
        }
    }

    // Most components (every sprite, image and collider) have no per-frame work, and so cost nothing here.
    private bool Overrides(Type type)
    {
        if (!_overriders.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
